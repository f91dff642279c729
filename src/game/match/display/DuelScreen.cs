/*
 * Builds the node tree of a duel's screen and hands its parts to the display and to both players'
 * boards. Build makes the canvas, the two boards and the parent groups, wraps them in the record
 * and then calls the instance steps, which fill the bars and write the views into fields of
 * Display, Mine and Theirs. Those steps read their parents from Display, so Build has to set them
 * first. The static helpers need no DuelScreen, so another screen can use a board, a bar or a
 * portrait alone.
 */
namespace Zorvel;

/// <summary>The duel's screen, which the tutorials share. Its pieces are public for the modes that need only some of them.</summary>
/// <param name="Effects">The parent of the pooled effects and projectiles.</param>
public sealed record DuelScreen(
    Transform Canvas, UIScoreGameManager Display, PlayerObjectScoreMy Mine, PlayerObjectScoreThey Theirs, Transform Effects)
{
    public const float BoardWidth = 720, BoardHeight = 564;

    /// <summary>
    /// EnemyScale and the heights that Build gives the groups equal what UIScoreGameManager.Init
    /// computes for a Tallness of 0. Init overwrites them, so a change here has to be made there
    /// too.
    /// </summary>
    const float BoardY = 407, EnemyScale = 0.48f, SideColumnX = 267, UnderBarY = 82;

    public static DuelScreen Build<TDisplay>(Component root) where TDisplay : UIScoreGameManager, new()
    {
        var canvas = Kit.Screen(root);
        var display = canvas.Add<TDisplay>();
        // UIScoreGameManager.OnCreate puts the arena under this node, and builds no arena when the
        // field is null.
        display.m_tranStage = canvas.Node("Stage").Stretch();

        var enemyBar = canvas.Node("Enemy Bar").At(Anchor.Top, 0, -172);
        var theirs = Board<PlayerObjectScoreThey>(canvas, "board_frame_theirs").At(Anchor.Top, 0, -172).Scaled(EnemyScale);
        display.m_rectTranEnemy = theirs.Transform;
        display.m_rectTranPlayer = canvas.Node("Player").At(Anchor.Bottom, 0, 34);
        // The player's board hangs under a group and moves along when Init shifts that group,
        // while the enemy's board is itself what Init moves and scales.
        var mine = Board<PlayerObjectScoreMy>(display.m_rectTranPlayer, "board_frame_mine").At(0, BoardY);
        display.m_rectTranGameInfo = canvas.Node("Game Info").At(Anchor.Bottom, 0, 760);
        display.m_rectTranUnderBar = UnderBar(canvas);

        var screen = new DuelScreen(canvas, display, mine, theirs, canvas.Node("Effects"));
        screen.AddEnemyBar(enemyBar);
        // The order has to match the keys in UIScoreGameManager.SetLocalize: the caption of the
        // moves first, then that of the rounds.
        display.m_textLocalize = [screen.FillUnderBar(), screen.AddGameInfo()];
        screen.AddOverlays();
        return screen;
    }

    /// <summary>A framed board of nine by seven cells, with the parents that its cells and blocks go under.</summary>
    public static T Board<T>(Component parent, string frame) where T : PlayerObject, new()
    {
        var view = parent.Node(typeof(T).Name).Sized(BoardWidth, BoardHeight).Add<T>();
        view.Image(frame).Stretch();
        view.BuildBoardParents(view);
        return view;
    }

    /// <summary>The bar along the bottom. Its children are placed from the middle of its lower edge, which is 14 off the screen.</summary>
    public static Transform UnderBar(Component canvas)
    {
        var bar = canvas.Node("Under Bar").At(Anchor.Bottom, 0, -14);
        // At 160 high and centred on 80, the image has its lower edge on the bar's origin.
        bar.Image("match_under_bar").Sized(760, 160).At(0, 80);
        return bar;
    }

    /// <summary>A photo with the flag on its corner.</summary>
    public static Transform Portrait(Component parent, UIBaseProfile card, float side)
    {
        var portrait = parent.Portrait(out var photo, side);
        card.m_imgProfile = photo;
        // The flag's size and offset follow the photo's side: for 124 it is 49.6 by 37.2, moved
        // 12.4 left and 9.92 up from the corner.
        card.m_imgCountry = portrait.Image().Named("Flag").Sized(side * 0.4f, side * 0.3f)
            .At(Anchor.BottomRight, -side * 0.1f, side * 0.08f);
        return portrait;
    }

    /// <summary>
    /// Gives the view a booster control at the place, with a template that the control copies for
    /// its slots.
    /// </summary>
    static void AddBoosters(PlayerObjectScore view, Transform place)
    {
        view.m_BoosterGameControl = place.Add<BoosterGameControl>();
        view.m_BoosterGameControl.m_prefabsBooster = SceneObject.Template(UIBoosterGameItem.Build);
    }

    /// <summary>
    /// Stays hidden until its node is activated. Layer 11 puts it over the boards' own effects and
    /// the combo, but under the messages at 12.
    /// </summary>
    static SceneObject WinEffect(Component board)
    {
        var effect = board.Node("Winner").Above(MatchLayers.Celebration).Hidden();
        effect.Shine(720).At(0, 50).PoppingIn();
        effect.Node().At(0, 80).PoppingIn().Image("result_cup").Floating(12, 1.2f);
        Lettering.Build(effect, "text_winner").At(0, -130).PoppingIn(0.15f);
        effect.Confetti(70).At(0, -120);
        return effect.SceneObject;
    }

    /// <summary>
    /// The bar is a sibling of the enemy's board and not its child, so EnemyScale does not shrink
    /// it. Its panels reach inwards to 267 - 81 = 186, which clears the scaled board's half width
    /// of 172.8.
    /// </summary>
    void AddEnemyBar(Transform bar)
    {
        var card = bar.Image("panel").Sized(162, 270).At(-SideColumnX, 0).Add<UIBaseProfile>();
        Portrait(card, card, 124).At(0, 42);
        card.m_textNickname = card.Text(26, 146).At(0, -74).Wrapped(84);
        Theirs.m_UIGameProfile = card;
        Theirs.m_UIEmoticon = UIEmoticon.Build(card, tailDegrees: 180).At(0, -88);

        var tally = bar.Image("panel").Sized(162, 270).At(SideColumnX, 0);
        tally.Text(22, 140).Tinted(Palette.Lilac).At(0, 104).Says("$strKey_Game_Moves");
        Theirs.m_textPlayerMove = tally.Text(68, 120).Named("Moves").At(0, 46);
        AddBoosters(Theirs, tally.Node("Boosters").At(-39, -70).Scaled(0.64f));
    }

    /// <summary>Returns the caption of the moves.</summary>
    Label FillUnderBar()
    {
        var bar = Display.m_rectTranUnderBar;
        var card = bar.Node("Profile").At(0, UnderBarY).Add<UIScoreGameMyProfile>();
        var button = card.Pressable("Emoticons", card.OnClickEmoticon, 104, 104).At(-286, 0);
        Portrait(button.Face!, card, 104);
        button.Face!.Image("icon_chat").Sized(54).At(44, 40);
        card.m_textNickname = card.Text(24, 134).AlignLeft().At(-216, -4).Wrapped(64);
        // The tail's x repeats the portrait button's -286, so that the picker points at the
        // portrait; move both together.
        card.m_UIEmoticonList = UIEmoticonList.Build(card, card.OnEmoticonClose, tailX: -286).At(0, 240);
        card.m_objEmoticon = card.m_UIEmoticonList.SceneObject;
        Mine.m_UIGameProfile = card;
        Mine.m_UIEmoticon = UIEmoticon.Build(card, tailDegrees: -90).At(-148, 6);

        var moves = bar.Image("match_moves").Sized(144, 116).At(0, UnderBarY);
        Mine.m_textPlayerMove = moves.Text(66, 120).Named("Moves").At(0, -14);
        AddBoosters(Mine, bar.Node("Boosters").At(156, UnderBarY + 2));
        return moves.Text(22, 124).Tinted(Palette.Lilac).At(0, 36);
    }

    /// <summary>Returns the caption of the round markers.</summary>
    Label AddGameInfo()
    {
        var info = Display.m_rectTranGameInfo;
        // The returned plates are not kept here, because Build has already stored each one in its
        // owner.
        UIScoreGameScoreEffect.Build(info, Mine, isPlayer: true).At(-232, 102);
        UIScoreGameScoreEffect.Build(info, Theirs, isPlayer: false).At(232, 102);
        Display.m_UIScoreGameRound = UIScoreGameRound.Build(info).At(0, 84);
        // The game info stands at 760 and the middle of the player's board at 34 + 407 = 441, so
        // the board lies 441 - 760 = -319 from the timer. The alarm frame is placed by this
        // number, so it depends on BoardY and on both heights.
        Display.m_UIScoreGameTimer = UIScoreGameTimer.Build(info, boardY: -319);
        return info.Text(28, 200).Golden().At(0, 144);
    }

    /// <summary>
    /// Both boards get a round message and a win effect; the combo and shuffle messages are made
    /// for the player's own board only.
    /// </summary>
    void AddOverlays()
    {
        Display.m_UIScoreGameRoundMessage = RoundMessageView.Build<UIScoreGameRoundMessage>(Mine);
        Display.m_UIScoreGameEnemyRoundMessage = RoundMessageView.Build<UIScoreGameEnemyRoundMessage>(Theirs);
        Mine.m_UIComboMessage = UIGameComboMessage.Build(Mine);
        Mine.m_UIShuffleMsg = UIShuffleMessage.Build(Mine, out Mine.m_textShuffleMsg);
        (Mine.m_objWinEffect, Theirs.m_objWinEffect) = (WinEffect(Mine), WinEffect(Theirs));
    }
}
