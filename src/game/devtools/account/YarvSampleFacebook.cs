/*
 * Tries the social login on a small window with a portrait, a name and an id. Build makes the
 * widgets and wires the button to OnClickLogin; OnCreate loads the game data, then starts the
 * account platform, then the social login. The result comes back to OnLoginComplete, which fills
 * the window.
 */
using Zorvel;

namespace yarvLib;

/// <summary>The social login, by hand.</summary>
public sealed class YarvSampleFacebook : Component
{
    public Button m_btnLogin = null!;
    public Image m_imgProfile = null!;
    public Label m_textNickName = null!, m_textId = null!;

    public void OnClickLogin() => YarvFacebook.Instance.OnLogin(OnLoginComplete, null);

    protected override void OnCreate()
    {
        DeveloperScene.Prepare();
        Yarv.Instance.Init(YarvProcessType.GPT_Dev);
        YarvFacebook.Instance.Init(_ => { });
    }

    [Scene("SocialSample", Developer = true)]
    static SceneObject Build()
    {
        var sample = Kit.Root(nameof(YarvSampleFacebook)).Add<YarvSampleFacebook>();
        var screen = Kit.Screen(sample);
        screen.Image("backdrop");
        var paper = screen.Node("Window").Frame(out var title, 620, 720);
        title.Text = "Social login sample";
        paper.Portrait(out sample.m_imgProfile, 260).At(0, 136);
        // Shown until OnLoginComplete puts the user's own picture here.
        sample.m_imgProfile.Sprite = Sprites.Get("user_profile_thumbnail_000");
        sample.m_textNickName = paper.PaperText(40, 520).At(0, -44);
        sample.m_textId = paper.PaperText(26, 520).At(0, -100);
        var login = paper.Button("Log in", Tone.Blue, sample.OnClickLogin, 320).WithIcon("icon_social").At(Anchor.Bottom, 0, 84);
        (sample.m_btnLogin, login.Label.Text) = (login, "Log in");
        return sample.SceneObject;
    }

    /// <summary>
    /// A null user means the login failed, and the button stays enabled for another try. After a
    /// success it is disabled, and the picture, id and name are shown.
    /// </summary>
    void OnLoginComplete(UserInfo? user)
    {
        if (user == null)
        {
            Log.Error("Facebook Login FAIL!!!");
            return;
        }

        (m_imgProfile.Sprite, m_btnLogin.Interactable) = (user.m_spriteProfile, false);
        (m_textId.Text, m_textNickName.Text) = ("Id : " + user.m_Id, user.m_strNickname);
    }
}
