/*
 * Checks that the answer object handed out with each message settles by that message alone,
 * although messages follow each other in the popup manager. It runs one client's game code without
 * a backend, and moves time on by hand to let boxes open and leave.
 */
namespace Zorvel.Tests.Game.Shell;

public class MessageBoxTests
{
    [Fact]
    public void EachMessageGetsItsOwnAnswer() => World.Alone(() =>
    {
        Play.Prepare();
        // Never clicked: opening "second" must settle it as done but not confirmed.
        var replaced = GamePopupManager.OnMessageBox("", "first").Answer;
        int oks = 0, closes = 0;
        var box = GamePopupManager.OnMessageBox("", "second", "", "", shown =>
        {
            oks++;
            shown.Close();
        }, _ => closes++, MessageBoxType.MBT_Normal, MessageBoxButtonType.MBBT_YesNo);
        var confirmed = box.Answer;
        Assert.True(replaced is { IsDone: true, Confirmed: false } && !confirmed.IsDone);
        box.OnClickOK();
        // The OK handler has already closed the box, so this click and the Close after it must
        // leave both counts at 1.
        box.OnClickOK();
        box.Close();
        Assert.Equal((true, 1, 1), (confirmed.Confirmed, oks, closes));

        // A message that arrives while the box is leaving stays.
        var dismissed = GamePopupManager.OnMessageBox("", "third").Answer;
        Play.Advance(1);
        Assert.False(dismissed.IsDone);
        GamePopupManager.Instance.OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
        Play.Advance(1);
        Assert.True(dismissed is { IsDone: true, Confirmed: false });

        foreach (int code in new[] { 9000, 1006 })
        {
            var binding = GamePopupManager.OnNetworkErrorMessage(code, "").Answer;
            GamePopupManager.Instance.OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
            // Neither the back key nor a quit prompt may settle the message for these codes.
            GamePopupManager.OpenQuitPrompt();
            Play.Advance(1);
            Assert.False(binding.IsDone);
        }
    });
}
