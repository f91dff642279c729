/*
 * Lays out the account sample: a sheet with three token lines and a user info box, and five
 * buttons below. Build stores the labels and four of the buttons in the component's fields,
 * because its other half writes texts and switches buttons through them from the first frame on.
 * The buttons call its OnClick methods directly.
 */
using Zorvel;

namespace yarvLib;

partial class YarvSampleAuth
{
    [Scene("AccountSample", Developer = true)]
    static SceneObject Build()
    {
        var sample = Kit.Root(nameof(YarvSampleAuth)).Add<YarvSampleAuth>();
        var screen = Kit.Screen(sample);
        screen.Image("backdrop");
        screen.TopBar(out var title);
        title.Text = "Account sample";

        var sheet = screen.Sheet(672, 820).At(0, 86);
        Label Line(float y) => sheet.PaperText(26, 590).AlignLeft().At(-296, y);
        (sample.m_textAccessToken, sample.m_textRefreshToken, sample.m_textExpiresTime) = (Line(362), Line(324), Line(286));
        sample.m_textUserInfo = sheet.Well(616, 634).At(0, -60).PaperText(24, 576).Wrapped(604).AlignLeft().At(-288, 0);
        sample.m_textUserInfo.VerticalAlign = VerticalAlign.Top;

        KitButton Call(string name, Tone tone, Action send, float x, float y, float width)
        {
            var button = screen.Button(name, tone, send, width, 92).At(x, y);
            button.Label.Text = name;
            return button;
        }

        // Not kept in a field: ShowTokens switches just the four buttons below, and logging in
        // must stay possible without a token.
        Call("Log in", Tone.Gold, sample.OnClickAuth, -228, -392, 216);
        sample.m_btnRefreshToken = Call("Refresh", Tone.Blue, sample.OnClickRefresh, 0, -392, 216);
        sample.m_btnGetUserInfo = Call("User info", Tone.Blue, sample.OnClickGetUserInfo, 228, -392, 216);
        sample.m_btnLogout = Call("Log out", Tone.Violet, sample.OnClickLogout, -171, -500, 330);
        sample.m_btnWithdraw = Call("Withdraw", Tone.Red, sample.OnClickWithdraw, 171, -500, 330);
        screen.Text(24, 672, "Withdraw ends this profile's guest account for good").At(0, -588);
        return sample.SceneObject;
    }
}
