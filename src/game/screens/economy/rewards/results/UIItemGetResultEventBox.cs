/*
 * Fills a random box with one card for each item won and deals the cards out from the box's mouth.
 * SetInfo parks the previous cards, takes or makes new ones, then places them at scale 0;
 * OnOpenEffect later starts the routine that grows and moves them one by one. Cards pass between
 * the shown list and the idle stack, so a box opened again reuses them. SetInfo must come before
 * OnOpenEffect, which deals whatever the list holds.
 */
using System.Collections;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>A random box and the cards that fly out of it. They stay at scale 0 until <see cref="OnOpenEffect"/>.</summary>
public partial class UIItemGetResultEventBox : Component
{
    const string CardSound = "sfx_boxcard_appear";
    const float CardSeconds = 0.2f;

    public rtDataItemRandomBox? m_dataItemRandomBox;
    public Transform m_tranStart = null!, m_tranGird = null!;
    public SceneObject m_prefabItem = null!;
    public Image m_imgBox = null!, m_imgBoxCover = null!;
    public SceneObject? m_objTabToOpen;
    public bool m_bTabToOpen;
    public readonly List<UIItemGetResultItem> m_listUIItemGetResultItem = [];
    public readonly Stack<UIItemGetResultItem> m_stackUIItemGetResultItem = [];

    public void SetInfo(rtDataItemRandomBox row, List<ChangeItemInfo> changes, bool tapToOpen)
    {
        (m_dataItemRandomBox, m_bTabToOpen) = (row, tapToOpen);
        SetActive(m_objTabToOpen, tapToOpen);
        GlobalFunction.AddSoundSetting(CardSound, 6);
        SetSpriteAtlas(m_imgBox, row.m_strRes);
        SetSpriteAtlas(m_imgBoxCover, row.m_strRes + "_cover");
        ParkCards();
        foreach (var change in changes.Where(change => change.lCount > 0))
        {
            // Items that the player data does not know get no card.
            if (PlayerGameInfo.Instance.GetItemInfo(change.ulId) is { } item)
                AddItem(item, change.lCount);
        }

        // A second pass, because PlaceOf depends on the final number of cards.
        foreach (var (i, card) in m_listUIItemGetResultItem.Index())
        {
            card.SetLocalPosition(PlaceOf(i));
            card.SetScale(0);
        }
    }

    public void AddItem(ItemInfo item, long count)
    {
        var card = GetRewadItem();
        SetActive(card, true);
        card.SetInfo(item, count);
        m_listUIItemGetResultItem.Add(card);
    }

    /// <summary>
    /// Takes an idle card first and instantiates one under the grid only when the stack is empty.
    /// </summary>
    public UIItemGetResultItem GetRewadItem() =>
        m_stackUIItemGetResultItem.TryPop(out var idle) ? idle : m_prefabItem.Instantiate(m_tranGird).Get<UIItemGetResultItem>()!;

    public rtDataItemRandomBox? GetDataItemRandomBox() => m_dataItemRandomBox;

    public void PlayAppearSound() => Kit.Sound(m_dataItemRandomBox?.m_strAppearSound ?? "");

    public void PlayOpenSound() => Kit.Sound(m_dataItemRandomBox?.m_strOpenSound ?? "");

    public void OnOpenEffect() => StartRoutine(coStartEffect());

    public void OnTabToOpen() => SetActive(m_objTabToOpen, false);

    /// <summary>
    /// The cards stay in the list after fading; the next SetInfo parks them.
    /// </summary>
    public void OnHideAni() => m_listUIItemGetResultItem.ForEach(card => card.OnHideAni());

    /// <summary>
    /// Cards start 0.15 s apart and take 0.2 s each, so neighbours overlap: the fifth starts at 0.6
    /// s and lands at 0.8 s. The list must not change while this runs, as its enumerator would
    /// throw.
    /// </summary>
    public IEnumerator coStartEffect()
    {
        foreach (var (i, card) in m_listUIItemGetResultItem.Index())
        {
            card.OnScale(Vector3.One, CardSeconds, EaseType.easeOutBack);
            // Read for each card in turn, since the mouth sinks with the box.
            card.SetPosition(m_tranStart.Position);
            card.OnLocalMove(PlaceOf(i), CardSeconds, EaseType.easeOutCubic);
            Kit.Sound(CardSound);
            yield return Wait.Seconds(0.15f);
        }
    }

    /// <summary>The last box's cards may still be coming out.</summary>
    void ParkCards()
    {
        // Stops the dealing routine before the list that it walks is cleared.
        StopAllRoutines();
        foreach (var card in m_listUIItemGetResultItem)
        {
            card.StopTween();
            SetActive(card, false);
            m_stackUIItemGetResultItem.Push(card);
        }

        m_listUIItemGetResultItem.Clear();
    }

    Vector3 PlaceOf(int card) => RewardLook.GridPlace(card, m_listUIItemGetResultItem.Count, -250);
}
