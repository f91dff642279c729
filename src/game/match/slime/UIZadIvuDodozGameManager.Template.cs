/*
 * Builds the match screen in code and wires its pieces together. Build makes the display first,
 * then the player's board view, and hands both back, the view through the out parameter. The
 * helpers fill the fields that the display's other methods and the view use later, so a node left
 * out here shows up as a null field there. Counters and item buttons exist only as templates at
 * this point; their controls' SetInfo methods make the real ones.
 */
namespace Zorvel;

partial class UIZadIvuDodozGameManager
{
    const float BoardY = 302;

    /// <summary>The whole screen: the slime at its table, the counters, the board and the items.</summary>
    public static UIZadIvuDodozGameManager Build(Transform canvas, out PlayerObjectZadIvuDodozMy view)
    {
        var display = canvas.Add<UIZadIvuDodozGameManager>();
        canvas.Image("feast_night");
        canvas.Image("feast_table").At(0, 196);
        // Height 0 is provisional for this node, Counters and Items: Init moves all three
        // according to Tallness.
        display.m_rectTranPlayer = canvas.Node("Player").At(Anchor.Bottom, 0, 0);
        view = DuelScreen.Board<PlayerObjectZadIvuDodozMy>(display.m_rectTranPlayer, "board_frame_mine").At(0, BoardY);
        view.m_UIComboMessage = UIGameComboMessage.Build(view);
        view.m_UIShuffleMsg = UIShuffleMessage.Build(view, out view.m_textShuffleMsg);
        display.startBanner = Banner(view, "text_round_start", "sfx_round_start");
        display.timeUpBanner = Banner(view, "text_times_up", "sfx_timesup");

        view.m_UICountWeight = SlimeGuest.Weight(canvas, 236).At(222, 548);
        // The guest gets the same weight counter that the view holds, so the two work on one
        // object.
        SlimeGuest.Build(canvas, view.m_UICountWeight, 250).At(0, 226).AddCraving(214, 132);
        display.AddTimer(canvas);
        display.m_rectTranBlockCount = canvas.Node("Counters").At(Anchor.Bottom, 0, 0);
        view.m_UIGetBlockCount = display.m_rectTranBlockCount.Add<UIZadIvuDodozGetBlockCount>();
        view.m_UIGetBlockCount.m_prefab = SceneObject.Template(Counter);
        display.AddUnderBar(canvas, view);
        return display;
    }

    static SceneObject Banner(Component board, string words, string sound)
    {
        // Starts hidden; ShowStart or ShowTimeUp switches it on.
        var banner = board.Node("Banner").Above(MatchLayers.Message).Hidden();
        banner.Image("match_band", DuelScreen.BoardWidth, 200);
        // The words grow from 0.1 to 0.45 seconds, while the whole banner fades in by 0.15, holds
        // to 1.25 and is gone at 1.45. Ending at zero alpha, it needs no call to hide it.
        banner.AutoClip().Scale(Lettering.Build(banner, words), (0.1f, 0), (0.45f, 1, Ease.OutBack))
            .Alpha(banner, (0, 0), (0.15f, 1), (1.25f, 1), (1.45f, 0)).Event(0.15f, () => Kit.Sound(sound));
        return banner.SceneObject;
    }

    static SceneObject Counter()
    {
        var counter = Kit.Root("Counter").Add<UIGetBlockCountItem>();
        counter.Image("feast_plate").Sized(116, 50).At(0, 6);
        counter.m_imgBlock = counter.Image().Sized(66).At(0, 28);
        counter.Pill(out counter.m_textScore, 100, 40).At(0, -28);
        counter.m_textScore.FontSize = 30;
        return counter.SceneObject;
    }

    static SceneObject ItemButton()
    {
        var item = Kit.Root("Item").Add<UIZadIvuDodozGameItem>();
        var button = item.IconButton("Use", "item_bomb", item.OnClickUse, Tone.Green, 76);
        item.m_imgIcon = button.Icon!.Sized(68);
        button.Face!.Badge(out item.m_textCount).Scaled(0.86f).At(22, 32);
        return item.SceneObject;
    }

    void AddTimer(Transform canvas)
    {
        var plate = canvas.Card(Tone.Violet, 236, 100).At(-222, 548);
        plate.Image("icon_clock").Sized(72).At(-78, 3);
        m_textTimer = plate.Text(46, 140).At(34, 14);
        m_textLocalize = [plate.Text(22, 120).Tinted(Palette.Lilac).At(34, -24)];
        // The second point is tied to the board: 302 + 99 - 640 = -239, so a change to BoardY
        // moves both.
        m_aniTextCount = UIScoreGameTimer.Countdown(canvas, new(-300, 551), new(0, BoardY + 99 - 640), out m_textCount);
    }

    /// <summary>
    /// Writes to the label that AddTimer stored, so AddTimer must have run before OnCreate calls
    /// this.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Secondes_ss");

    void AddUnderBar(Transform canvas, PlayerObjectZadIvuDodozMy view)
    {
        var card = DuelScreen.UnderBar(canvas).At(0, -46).Node("Profile").At(0, 98).Add<UIBaseProfile>();
        DuelScreen.Portrait(card, card, 68).At(-314, 0);
        card.m_textNickname = card.Text(22, 128).AlignLeft().At(-274, 6).Wrapped(60);
        card.Image(LocalisedArt.Of("tournament_slime_title")).Sized(180, 86).At(252, 0);
        view.m_UIGameProfile = card;

        m_rectTranGameItem = canvas.Node("Items").At(Anchor.Bottom, 0, 0);
        var items = view.m_UIGameItemControl = m_rectTranGameItem.Add<UIZadIvuDodozGameItemControl>();
        (items.m_rectTranBG, items.m_prefab) = (items.Well(130, 92, dark: true).Transform, SceneObject.Template(ItemButton));
    }
}
