/*
 * Shows a list of boosters in one popup, one after another, in a coroutine that waits for m_bNext
 * between them. Close only sets that flag; base.Close runs once the list is finished, which for an
 * empty list is at once.
 */
using System.Collections;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>Announces new boosters one at a time. Closing it moves on to the next.</summary>
public partial class UIBoosterUnlock : UIPopup
{
    const string NextClip = "BoosterUnlock_Open_00";

    public Image m_imgIcon = null!, m_textName = null!;
    public bool m_bNext;

    Label description = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_BOOSTER_UNLOCK;

    public override void OnUpdateUI() { }

    public void SetInfo(List<ItemInfoBooster> boosters)
    {
        // Stops a run that is still waiting, or two coroutines would write to the same picture and
        // both answer one press.
        StopAllRoutines();
        StartRoutine(coShowBoosters(boosters));
    }

    public override void Close() => m_bNext = true;

    IEnumerator coShowBoosters(List<ItemInfoBooster> boosters)
    {
        foreach (var (i, booster) in boosters.Index())
        {
            // The press that ended the previous booster left this true, and the wait below would
            // pass at once.
            m_bNext = false;
            if (i > 0)
                m_aniOpenClose!.Play(NextClip);
            SetSpriteAtlas(m_imgIcon, booster.GetBoosterIconUnlock());
            SetSpriteAtlas(m_textName, LocalisedArt.Of(booster.GetBoosterImageTextItemName()), true);
            SetLabelText(description, booster.GetItemDescription());
            booster.SetNew(false);
            yield return Wait.Until(() => m_bNext);
        }

        base.Close();
    }
}
