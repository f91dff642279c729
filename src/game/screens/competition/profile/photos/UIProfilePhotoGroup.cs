namespace Zorvel;

/// <summary>A profile's photos as pages to swipe through; without photos, the player's character.</summary>
public partial class UIProfilePhotoGroup : Component
{
    public const int MaxPhotos = 3;

    static readonly Color otherDot = new(0.5f, 0.5f, 0.5f);

    public readonly List<string> m_listProfilePhotoInfo = [];
    public UIScrollRectProfilePhoto m_UIScrollRect = null!;
    public Image[] m_arrImagePhotoSelect = new Image[MaxPhotos];
    public UIProfilePhoto[] m_arrUIProfilePhoto = new UIProfilePhoto[MaxPhotos];
    public int m_nProfileCount, m_nProfileIndex = -1;

    /// <summary>The picture of the equipped character, or else of the first.</summary>
    public static string? CharacterFileName(List<ItemInfoCharacter>? characters) =>
        (characters?.Find(character => character.IsEquiped()) ?? characters?.FirstOrDefault())?.GetFilename();

    public int GetSelectedProfileIndex() => m_nProfileIndex;

    public void SetInfo(List<GDProfilePhoto> photos, List<ItemInfoCharacter>? characters) => Show(photos, CharacterFileName(characters));

    /// <summary>
    /// A reported user gets an empty photo list, and an equipped item index of 0 or less counts as
    /// no character.
    /// </summary>
    public void SetInfo(GDUserProfileInfo user, bool reported) => Show(
        reported ? [] : user.m_listProfilePhoto,
        user.m_EquipedCharacterItem.m_nItemIndex > 0 ? user.GetProfileFileName(reported) : null);

    void Show(List<GDProfilePhoto> photos, string? character)
    {
        var names = m_listProfilePhotoInfo;
        names.Clear();
        // Of several photos with one sort number the first stays, and numbers above MaxPhotos drop
        // out: 1, 1, 2, 7 give two pages.
        var own = photos.Where(photo => photo.m_nSortNum <= MaxPhotos).DistinctBy(photo => photo.m_nSortNum);
        names.AddRange(own.Select(photo => photo.m_strFileName));
        // The character stands in only when the incoming list itself is empty, not when the filter
        // above emptied it.
        if (photos.Count == 0 && character != null)
            names.Add(character);
        m_nProfileIndex = photos.Count + names.Count > 0 ? 0 : -1;
        // At least one page remains, so that ShowEmpty has a place to appear: 0 names give 1 page,
        // 3 give 3.
        m_nProfileCount = Math.Clamp(names.Count, 1, MaxPhotos);
        // LayOut calls Init on each page, so it has to run before the pages get their pictures.
        LayOut();
        for (int i = 0; i < Math.Min(names.Count, MaxPhotos); i++)
            m_arrUIProfilePhoto[i].SetInfo(names[i]);
        if (names.Count == 0)
            m_arrUIProfilePhoto[0].ShowEmpty();
    }

    void LayOut()
    {
        for (int i = 0; i < MaxPhotos; i++)
        {
            IUITools.SetActive(m_arrImagePhotoSelect[i].Tinted(i == 0 ? Color.White : otherDot), i < m_nProfileCount);
            m_arrUIProfilePhoto[i].Init();
            if (i < m_nProfileCount)
                m_arrUIProfilePhoto[i].Show();
            else
                m_arrUIProfilePhoto[i].Hide();
        }

        float width = Transform.Size.X;
        Log.Info($"nLayoutCount: {width} # {m_nProfileCount}");
        m_UIScrollRect.SetEvent(OnPageChanged);
        m_UIScrollRect.SetCount(m_nProfileCount);
        // The content is as wide as its visible pages together: at a width of 600, three pages
        // make 1800.
        m_UIScrollRect.SetSize(width * m_nProfileCount);
        m_UIScrollRect.StopMovement();
        m_UIScrollRect.SetPosition(0);
    }

    void OnPageChanged(int from, int to)
    {
        // Clamping keeps an index outside the array from throwing: -1 means dot 0, and 3 means dot
        // 2. Greying comes first, so a dot that is both old and new ends up white.
        m_arrImagePhotoSelect[Math.Clamp(from, 0, MaxPhotos - 1)].Color = otherDot;
        m_arrImagePhotoSelect[Math.Clamp(to, 0, MaxPhotos - 1)].Color = Color.White;
    }
}
