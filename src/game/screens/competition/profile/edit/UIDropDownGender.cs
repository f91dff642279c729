/*
 * Lets the player pick a gender from a list that drops out of its header. Show opens it, and
 * SetInfo draws the header, starts the slide, makes the items on first use and marks the current
 * choice. A click on an item reaches OnSelectGenderItem, which moves the mark, reports the choice
 * through EventChangeGender and closes the list.
 */
using static kestavData.CommDefine;

namespace Zorvel;

public partial class UIDropDownGender : Component
{
    const float ItemHeight = 68, DropHeight = 230, DropSeconds = 0.2f;

    /// <summary>
    /// The order here is that of the rows, and Mark uses it to find a gender's place.
    /// </summary>
    static readonly GenderType[] genders = [GenderType.GT_Man, GenderType.GT_Woman, GenderType.GT_Other];

    public Image m_imgGender = null!;
    public Label m_textGender = null!;
    public Transform m_rectTranDropDown = null!, m_tranGrid = null!, m_rectTranSelected = null!;
    public readonly List<UIDropDownGenderItem> m_listGenderItem = [];
    public Action<GenderType>? EventChangeGender;

    public void Show(GenderType gender)
    {
        SceneObject.SetActive(true);
        SetInfo(gender);
    }

    public void SetInfo(GenderType gender)
    {
        ProfileLook.ShowGender(m_imgGender, m_textGender, gender);
        if (IsRunning)
        {
            // Starts the panel its own height above its resting place, so that it slides in from
            // under the header.
            m_rectTranDropDown.AnchoredPosition = new(0, DropHeight);
            KestavTweenFunction.DoAnchorMove(m_rectTranDropDown, Vector3.Zero, DropSeconds, EaseType.easeOutQuad, null);
        }

        if (m_listGenderItem.Count == 0)
            m_listGenderItem.AddRange(genders.Select(CreateItem));
        Mark(gender);
    }

    public void OnSelectGenderItem(GenderType gender)
    {
        Mark(gender);
        EventChangeGender?.Invoke(gender);
        OnClickClose();
    }

    public void OnClickClose() => SceneObject.SetActive(false);

    UIDropDownGenderItem CreateItem(GenderType gender, int place)
    {
        var item = GameResourceManager.Instance.GetUIPrefab("UI_DropDownGenderItem")!.Instantiate(m_tranGrid).Get<UIDropDownGenderItem>()!;
        item.Named($"{gender}").At(0, -ItemHeight * place).SetInfo(gender, OnSelectGenderItem);
        return item;
    }

    void Mark(GenderType gender)
    {
        // A gender without a row, such as GT_None, gives -1: no item matches, and the marker is
        // hidden. GT_Woman gives 1, which puts the marker at -68.
        int place = Array.IndexOf(genders, gender);
        foreach (var (i, item) in m_listGenderItem.Index())
            item.OnSelected(i == place);
        IUITools.SetActive(m_rectTranSelected.At(0, -ItemHeight * place), place >= 0);
    }
}
