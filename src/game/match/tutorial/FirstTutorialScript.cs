/*
 * Builds the scene of the first tutorial match: a duel screen, a layer above it, the controller,
 * and the steps that the play component holds. Step and BoardStep make a hidden node whose groups
 * are paired with the display's, and the other methods dress it with speech, lights and a hand.
 * The order in Steps matters, because the last swap uses the item that the one before it leaves on
 * the board.
 */
namespace Zorvel;

/// <summary>The scene of the first match and its steps. Cells are (column, row), and go with the two scripted levels.</summary>
sealed class FirstTutorialScript(DuelScreen screen, Transform layer)
{
    const float Cell = 78;

    /// <summary>The guide's places: over the trainer's board, and over the pupil's.</summary>
    const float High = 330, Low = -190;

    const int TrainerBooster = 10001;

    /// <summary>
    /// Both are measured from the player's group. boosterPlace serves the gauge step and the
    /// booster step, so the light falls on the same spot in both.
    /// </summary>
    static readonly Vector2 boosterPlace = new(156, 36), movesPlace = new(0, 34);

    /// <summary>
    /// Read from the real board, so that the lights and copied boards of the steps lie over it.
    /// </summary>
    Vector2 BoardPlace => screen.Mine.Transform.AnchoredPosition;

    /// <summary>
    /// The screen comes first, because the layer hangs on its canvas and the controller takes it.
    /// The steps are made after both, as they read places and groups from the built display.
    /// </summary>
    [Scene("TutorialGame1")]
    static SceneObject Build()
    {
        var root = Kit.Root("TutorialGame1");
        var screen = DuelScreen.Build<UITutorialGameManager>(root);

        // The real board is never touched, not even between two steps, so nothing can put the script out of step.
        var layer = screen.Canvas.Node("Tutorial").Stretch().Above(MatchLayers.Lesson);
        layer.Cover();

        var controller = ScoreGameBaseManager.AddTo<TutorialGame1Manager>(root, screen);
        controller.m_arrMyBoosterItemIndex = [TutorialGame1Manager.LessonBooster];
        controller.m_arrEnemyBoosterItemIndex = [TrainerBooster];
        var play = root.Node("Script").Add<UITutorialInGamePlay>();
        (play.m_TutorialGameManager, play.m_arrUITutorialView) = (controller, new FirstTutorialScript(screen, layer).Steps());
        return root.SceneObject;
    }

    /// <summary>
    /// Cell (5, 4) is the centre of the board, and rows count downwards: (8, 5) gives (234, -78).
    /// Fractions are allowed, and TrainersTurn uses one.
    /// </summary>
    static Vector2 PlaceOf(Vector2 cell) => new((cell.X - 5) * Cell, (4 - cell.Y) * Cell);

    static Transform Say(UITutorialViewBase step, Transform root, string pose, string key, float y)
    {
        // The key and the label go into the step as matching arrays of one. The guide is returned
        // so that a caller can chain TapToContinue.
        var guide = root.Guide(pose, out var speech).At(0, y);
        (step.m_strLocalize, step.m_textLocalize) = ([key], [speech]);
        return guide;
    }

    /// <summary>Shades only the trainer's side, so that the pupil can watch the blocks fall and the points come in.</summary>
    static Transform Praise(UITutorialViewBase step, Transform root, string key)
    {
        root.Image("rounded").Sized(800, 400).Tinted(Palette.Dim).At(0, 500);
        return Say(step, root, "guide_cheer", key, 490);
    }

    /// <summary>
    /// The first swap lines up columns 2 to 4 of row 4, and the second lines up rows 3 to 6 of
    /// column 7. FireItem then drags the item from (7, 6) to (6, 6), beside (4, 6) and (5, 6).
    /// Moving one of these cells means changing the scripted levels and the later steps too.
    /// </summary>
    UITutorialViewBase[] Steps() =>
    [
        Welcome(),
        PointOut("$strKey_Tutorial_Your_Board", BoardPlace, new(708, 560), High),
        RoundOpening(),
        Swap<UITutorialView1_10>("$strKey_Tutorial_Three", new(5, 4), new(4, 4), [new(2, 4), new(3, 4)], out _),
        PraiseThree(),
        Swap<UITutorialView1_14>("$strKey_Tutorial_Four", new(8, 5), new(7, 5), [new(7, 3), new(7, 4), new(7, 6)], out _),
        PraiseItem(),
        FireItem(),
        PointOut("$strKey_Tutorial_Moves", movesPlace, new(164, 128), Low),
        Score(),
        TrainersTurn(),
        PointOut("$strKey_Tutorial_Gauge", boosterPlace, new(132, 132), Low),
        Booster(),
    ];

    /// <summary>A hidden step, during which the boards run. Its three groups will lie over the display's.</summary>
    T Step<T>(out Transform root) where T : UITutorialViewBase, new()
    {
        var step = layer.Node(typeof(T).Name).Hidden().Add<T>();
        var display = screen.Display;
        root = step.Node("Root");
        (step.m_rectTranGameInfo, step.m_rectTranTargetGameInfo) = (root.Node("Game Info"), display.m_rectTranGameInfo);
        (step.m_rectTranPlayer, step.m_rectTranTargetPlayer) = (root.Node("Player"), display.m_rectTranPlayer);
        (step.m_rectTranEnemy, step.m_rectTranTargetEnemy) = (root.Node("Enemy"), display.m_rectTranEnemy);
        step.m_bGameStart = true;
        return step;
    }

    T BoardStep<T>(out Transform root, out Transform board) where T : UITutorialViewGamePlayable, new()
    {
        var step = Step<T>(out root);
        // The copied board hangs on the step's player group, so the position of the real one can
        // be used unchanged.
        board = step.m_rectTranPlayer!.Node("Board").At(BoardPlace.X, BoardPlace.Y);
        step.m_TranBoard = board.Node("Cells");
        // The blocks go under the mask and are clipped by it, while cells, obstacles and flyers
        // stay outside.
        step.m_RectTranMaskArea = board.Node("Mask").Add<Mask>().Transform;
        step.m_TranBlock = step.m_RectTranMaskArea.Node("Blocks");
        (step.m_TranObstacle, step.m_TranFly) = (board.Node("Obstacles"), board.Node("Flyers"));
        return step;
    }

    UITutorialViewDialog Welcome()
    {
        var step = Step<UITutorialViewDialog>(out var root);
        root.Shade();
        root.Shine(460).At(-246, 0);
        // Three keys go through Narrate, because Say stores a single one.
        step.Narrate("guide_hello", "$strKey_Tutorial_Hello_1", "$strKey_Tutorial_Hello_2", "$strKey_Tutorial_Hello_3");
        return step;
    }

    /// <param name="place">From the player's group.</param>
    UITutorialViewDefault PointOut(string key, Vector2 place, Vector2 size, float guideY)
    {
        var step = Step<UITutorialViewDefault>(out var root);
        // The light hangs on the player's group but the guide on the root, so place and guideY are
        // measured from different origins.
        step.m_rectTranPlayer!.Spotlight(size.X, size.Y).At(place.X, place.Y);
        Say(step, root, "guide_point", key, guideY).TapToContinue(step.OnClickScreen);
        return step;
    }

    /// <summary>It takes no tap, since the opening pauses the game when it ends.</summary>
    UITutorialView1_9 RoundOpening()
    {
        var step = Step<UITutorialView1_9>(out _);
        (step.m_fShowDuration, step.m_bWaitForRest) = (2, true);
        return step;
    }

    /// <param name="partners">The blocks that the dragged one will line up with.</param>
    T Swap<T>(string key, Vector2 from, Vector2 to, Vector2[] partners, out Transform root) where T : UITutorialViewOneSwap, new()
    {
        var step = BoardStep<T>(out root, out var board);
        (step.m_vMoveableBoardColRow1, step.m_vMoveableBoardColRow2, step.m_arrBoardLocation) = (from, to, [from, to, .. partners]);

        // The copies need a ground of their own, or the real blocks would show through as they slide.
        var ground = board.Node("Ground");
        // BoardStep has already made the cells and blocks, so the ground must be moved behind them
        // or it would cover the copies.
        ground.SetAsFirstSibling();
        ground.Shade();
        // Each tile is 14 wider than the pitch of the cells, so neighbouring tiles overlap and
        // leave no gap.
        foreach (var place in step.m_arrBoardLocation.Select(PlaceOf))
            ground.Image("rounded").Sized(Cell + 14).Tinted(Palette.Violet).At(place.X, place.Y);

        var (start, end) = (PlaceOf(from), PlaceOf(to));
        // One frame spans both cells: from (5, 4) to (4, 4) the centres are (0, 0) and (-78, 0),
        // which gives 176 by 98 around (-39, 0).
        board.Highlight().Sized(MathF.Abs(end.X - start.X) + Cell + 20, MathF.Abs(end.Y - start.Y) + Cell + 20)
            .At((start.X + end.X) / 2, (start.Y + end.Y) / 2);
        // The hand's holder sits 16 below the centre of the board, which shifts its whole path by
        // that much.
        step.m_AniFinger = board.Node().At(0, -16).DraggingHand(start, end);
        Say(step, root, "guide_point", key, High);
        return step;
    }

    UITutorialView1_11 PraiseThree()
    {
        var step = BoardStep<UITutorialView1_11>(out var root, out _);
        // No tap is chained here, whereas PraiseItem chains one.
        Praise(step, root, "$strKey_Tutorial_Three_Done");
        (step.m_objRoot, step.m_fBeforeDelay, step.m_fAfterDelay, step.m_bWaitForRest) = (root.SceneObject, 2.4f, 0.2f, true);
        return step;
    }

    UITutorialView1_15 PraiseItem()
    {
        var step = BoardStep<UITutorialView1_15>(out var root, out var board);
        // The same cell as the start of the drag in FireItem, at (156, -156), so the two must
        // change together.
        var item = PlaceOf(new(7, 6));
        board.Node().At(item.X, item.Y).PoppingIn(0.9f).Highlight().Sized(Cell + 20);
        Praise(step, root, "$strKey_Tutorial_Four_Done").TapToContinue(step.OnClickScreen);
        (step.m_objRoot, step.m_fBeforeDelay, step.m_fAfterDelay, step.m_bWaitForRest) = (root.SceneObject, 6, 0.2f, true);
        return step;
    }

    UITutorialView1_16 FireItem()
    {
        // Swap does not set m_objRoot, so it hands the root back for this step to do so.
        var step = Swap<UITutorialView1_16>("$strKey_Tutorial_Fire", new(7, 6), new(6, 6), [new(4, 6), new(5, 6)], out var root);
        (step.m_objRoot, step.m_fAfterDelay, step.m_bWaitForRest) = (root.SceneObject, 2, true);
        return step;
    }

    /// <summary>This step moves onto the game info, so its guide is placed from there.</summary>
    UITutorialView1_7 Score()
    {
        var step = Step<UITutorialView1_7>(out var root);
        step.m_rectTranGameInfo!.Spotlight(704, 212).At(0, 68);
        Say(step, root, "guide_think", "$strKey_Tutorial_Score", -190).TapToContinue(step.OnClickScreen);
        return step;
    }

    UITutorialView1_13 TrainersTurn()
    {
        var step = Step<UITutorialView1_13>(out var root);
        var board = step.m_rectTranEnemy!;
        board.Spotlight(DuelScreen.BoardWidth + 24, DuelScreen.BoardHeight + 24);
        // Row 3.5 lies between rows 3 and 4, so the middle is (0, 39) and a frame two cells high
        // takes in both.
        var middle = PlaceOf(new(5, 3.5f));
        step.m_ani = board.Highlight().Sized(Cell + 24, 2 * Cell + 24).At(middle.X, middle.Y).Hidden().Get<ClipPlayer>()!;
        Say(step, root, "guide_point", "$strKey_Tutorial_Trainer", 170);
        (step.m_fDelay, step.m_fAfterDelay, step.m_bGameTimerStart, step.m_bWaitForRest) = (2, 2, true, true);
        return step;
    }

    UITutorialView1_18 Booster()
    {
        var step = Step<UITutorialView1_18>(out var root);
        var light = step.m_rectTranPlayer!.Spotlight(132, 132).At(boosterPlace.X, boosterPlace.Y);
        // The lit spot is itself the button, as large as the light, so no tap is chained to the
        // guide. The control given to the step below is the one on the pupil's real screen.
        light.Pressable("UseBooster", step.OnClickBoosterItem, 132, 132);
        step.m_AniFinger = light.TappingHand(turn: 125).At(16, 22).Get<ClipPlayer>()!;
        Say(step, root, "guide_cheer", "$strKey_Tutorial_Booster", Low);
        (step.m_BoosterGameControl, step.m_objRoot) = (screen.Mine.m_BoosterGameControl, root.SceneObject);
        (step.m_fAfterDelay, step.m_bWaitForRest) = (3.5f, true);
        return step;
    }
}
