/*
 * Tests editing one's own profile, the rules for names and choices, and reporting another player,
 * by working the real screens of simulated clients. Where a change must outlast the session, a
 * test returns a value from the first client, kills it and lets Restart log in again under the
 * same profile name. OpenEditor, Shoot and ExpectMessage are internal because the photo tests use
 * them too. Retype and ExpectMessage go through clicks and typing, so the fields' own limits and
 * the message windows take part in the checks.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Competition;

public class ProfileTests
{
    const string EditPath = "profile/edit";

    [Theory]
    [InlineData("English", "Juniper7")]
    [InlineData("Korean", "별빛사냥꾼")]
    public void AnEditSurvivesARefreshAndARestartAndIsSeenByOthers(string language, string nickname)
    {
        const string Bio = "Three in a row, every day. 오늘도 한 판!";
        using var world = World.Start();
        var player = world.PlayerInLobby("me", language, me => me.SetTrophies(40).SetStars(1234));
        string loginId = player.Get(() =>
        {
            var editor = OpenEditor();
            Play.Click("Nickname");
            Retype(editor.m_inputNickname, nickname);
            Shoot("109_ProfileEdit_nickname");
            Play.Click("Done");
            Play.Click("Age");
            // The typed 123 must end up as 99, both in the profile's title and in the data read
            // after the restart.
            Retype(editor.m_inputAge, "123");
            Play.Press(KeyCode.Enter);
            Play.Click("Gender");
            Shoot("109_ProfileEdit_gender");
            Play.Click(editor.m_UIDropDownGender.m_listGenderItem[1]);

            Play.Click("Country");
            var countries = Play.Await<UISelectCountry>().m_UICountryList;
            Shoot("114_SelectCountry");
            Assert.Equal(PlayerGameInfo.Instance.GetMyCountry(), countries.GetSelectCountry()!.m_strIsoCode);
            // The list is scrolled and left to settle before a row is clicked; its second row is
            // then the one stored as "au".
            Play.Wheel(Play.ScreenPoint(countries), 400);
            Play.Advance(1.5f);
            Play.Click(countries.m_listItem[1]);
            Play.Click("OK");

            Play.Click("Bio");
            var bio = Play.Await<UIProfileBioEdit>();
            // 91 characters are one try beyond what the bio accepts, so Confirm must complain and
            // leave the bio window open.
            Retype(bio.m_inputBio, new string('a', 91));
            ExpectMessage("Confirm", "$strKey_Profile_Edit_Bio_Validation_Rule");

            // The closed complaint hands the keyboard back, and the whole text can go at once.
            Assert.True(bio.m_inputBio.IsFocused);
            Play.Press(KeyCode.SelectAll);
            Play.Type(Bio);
            // After typing, the caret stands at the end, so Shift with Home selects the whole
            // text; a clipboard equal to the bio proves the selection reached the start.
            Play.Press(KeyCode.Home, shift: true);
            Play.Press(KeyCode.Copy);
            Assert.Equal((Bio, Bio), (bio.m_inputBio.Text, Play.Desktop.Clipboard));
            Shoot("112_ProfileBioEdit");
            Play.Click("Confirm");

            // Refreshes the lobby while the editor holds unsaved changes. They must survive, since
            // the Save that follows is expected to store them.
            Play.The<UILobbyManager>().UpdateUI();
            Shoot("109_ProfileEdit");
            ExpectMessage("Save", "$strKey_Profile_Edit_Success");
            Shoot("108_Profile");
            Assert.False(editor.IsOpened());
            Assert.Equal(nickname + ", 99", Play.The<UIProfile>().m_textNickname.Text);
            // The login id is handed out so that a second player can look this profile up.
            return Play.Me.LoginId;
        });

        player.Kill();
        Restart(world, "me").Do(() =>
        {
            var me = PlayerGameInfo.Instance.GetMyUserInfo();
            // A new client has only what the backend sends, so these values prove that the edit
            // was stored there.
            Assert.Equal((nickname, 99, 2, "au", Bio), (me.m_strNickname, me.m_nAge, (int)me.m_byGender, me.m_strCountry, me.m_strBio));
        });
        world.PlayerInLobby(language: language).Do(() =>
        {
            RankProfiles.OpenOther(loginId, () => { });
            var seen = Play.Await<UIUserProfile>();
            Assert.Equal((nickname, Bio), (seen.m_textNickname.Text, seen.m_textBio.Text));
            Shoot("113_UserProfile");
            Play.Back();

            var editor = OpenEditor();
            editor.SelectGender(GenderType.GT_Other);
            // Sets the label directly, past the typing, to ask for a name that is taken. The
            // refusal must keep the wish in the editor and leave the player's real nickname alone.
            editor.m_textNickname.Text = nickname;
            ExpectMessage("Save", "$strKey_NetworkError_Msg_ECT_WEB_NICKNAME_AREADY");
            Assert.Equal(nickname, editor.m_textNickname.Text);
            Assert.NotEqual(nickname, PlayerGameInfo.Instance.GetMyNickname());

            GamePopupManager.Open<UIInputNickname>(GAME_UI_ID.UI_INPUT_NICKNAME)!.SetInfo();
            var first = Play.The<UIInputNickname>();
            // Remembers the picture right of the middle one; after a click on Right the same
            // texture must stand one place further left, at index 2.
            var next = first.m_arrImgProfile[3].Sprite!.Texture;
            Play.Click("Right");
            Shoot("101_InputNickname");
            Assert.Same(next, first.m_arrImgProfile[2].Sprite!.Texture);
            ExpectMessage("OK", "$strKey_Nickname_Validation_Empty");
        });
    }

    [Fact]
    public void BadChoicesAreNotSentAndAbandonedTextIsForgotten()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            // Accepted names here have 2 to 12 letters or digits, Hangul syllables included.
            // Refused are the empty name, a single letter, an underscore, lone Korean letters and
            // a trailing newline, which a .NET pattern ending in $ would let through.
            Assert.All(["ab", "가나", "abcdefghij12"], name => Assert.Null(ProfileRules.CheckIdentity(name, GenderType.GT_Man)));
            Assert.All(["", "a", "ab_c", "ab\n", "ㄱㄴ"], name => Assert.NotNull(ProfileRules.CheckIdentity(name, GenderType.GT_Man)));

            var editor = OpenEditor();
            Play.Click("Nickname");
            // Thirteen letters are typed and the field keeps twelve.
            Retype(editor.m_inputNickname, "abcdefghijklm");
            Play.Back();
            Assert.Equal("abcdefghijkl", editor.m_textNickname.Text);
            editor.SelectGender(GenderType.GT_None);
            ExpectMessage("Save", "$strKey_Nickname_Validation_Gender");
            // The missing gender must be caught on the client, so no edit request may have gone
            // out.
            Assert.Equal(0, Play.Network.Count(EditPath));

            Play.Back();
            Play.Click("Edit");
            // The same editor object is opened again, so it has to reload the saved nickname over
            // the abandoned one.
            Assert.Equal(PlayerGameInfo.Instance.GetMyNickname(), editor.m_textNickname.Text);
        });
    }

    [Fact]
    public void ReportingHidesARivalsPhotosAtOnceAndAfterARestart()
    {
        using var world = World.Start();
        var player = world.PlayerInLobby("me");
        string rival = player.Get(() =>
        {
            Play.Click("Ranking");
            var card = Play.Await<UILeaderboard>().m_UILeaderboardTrophy.m_UILeaderboardTrophyTopRank.m_arrLeaderboardTopRank[0];
            Play.Click(card);
            var profile = Play.Await<UIUserProfile>();
            Shoot("113_UserProfile_rival");
            // Before the report, the rival's own first photo leads the strip; without this check
            // the later one could pass for a rival who had no photos.
            Assert.Equal(profile.m_UserInfo!.m_listProfilePhoto[0].m_strFileName, profile.m_UIProfilePhotoGroup.m_listProfilePhotoInfo[0]);
            Play.Click("Report");
            Shoot("113_UserProfile_reported");
            AssertReported(profile);
            Assert.Same(Sprites.Get("user_profile_thumbnail_000"), card.m_UIProfile.m_imgProfile!.Sprite);
            return card.Row!.m_LoginId;
        });

        player.Kill();
        Restart(world, "me").Do(() =>
        {
            Play.Click("Ranking");
            var card = Play.Await<UILeaderboard>().m_UILeaderboardTrophy.m_UILeaderboardTrophyTopRank.m_arrLeaderboardTopRank[0];
            // The card is checked only after the downloads have finished, because a hidden photo
            // that still arrived would show up late.
            Play.Until(ProfilePhotoManager.Instance.IsAllLoaded);
            Play.Advance(1);
            Assert.Equal(rival, card.Row!.m_LoginId);
            Assert.Same(Sprites.Get("user_profile_thumbnail_000"), card.m_UIProfile.m_imgProfile!.Sprite);
            Play.Click(card);
            AssertReported(Play.Await<UIUserProfile>());
        });
    }

    internal static UIProfileEdit OpenEditor()
    {
        Play.Click("Profile");
        Play.Click("Edit");
        return Play.Await<UIProfileEdit>();
    }

    /// <summary>
    /// Waits 0.7 seconds so that windows have finished moving before the picture is taken.
    /// </summary>
    internal static void Shoot(string picture)
    {
        Play.Advance(0.7f);
        Play.Picture(picture);
    }

    /// <summary>
    /// Clicks a button and requires a message box with the localized text of the key, then closes
    /// it. The waits before and after let windows open and close, so calls can follow each other
    /// directly.
    /// </summary>
    internal static void ExpectMessage(string button, string key)
    {
        Play.Advance(0.4f);
        Play.Click(button);
        var box = Play.Await<UIMessageBoxGame>();
        Assert.Contains(KestavDataManager.ToLocalize(key), Play.Texts(box));
        Play.Click("OK", box);
        Play.Advance(0.4f);
    }

    /// <summary>
    /// Starts a fresh client on the same profile and returns it once the lobby is up. Callers kill
    /// the old client first.
    /// </summary>
    static Client Restart(World world, string profile)
    {
        var client = world.NewClient(profile);
        client.Do(() =>
        {
            Play.LoadScene("Title");
            Play.AwaitLobby();
        });
        return client;
    }

    /// <summary>
    /// Empties the field directly, then clicks it for focus and types, so that length limits act as
    /// they do for a player.
    /// </summary>
    static void Retype(TextField field, string text)
    {
        field.Text = "";
        Play.Click(field);
        Play.Type(text);
    }

    /// <summary>
    /// A reported player keeps one picture, a stock one whose name starts with "character_", and
    /// the report button has changed to its inactive form.
    /// </summary>
    static void AssertReported(UIUserProfile profile)
    {
        Assert.StartsWith("character_", Assert.Single(profile.m_UIProfilePhotoGroup.m_listProfilePhotoInfo));
        Assert.True(IUITools.GetActive(profile.m_ButtonReportInActive) && !IUITools.GetActive(profile.m_ButtonReportActive));
    }
}
