namespace Zorvel;

/// <summary>One page of a photo strip.</summary>
public class UIProfilePhoto : Component
{
    public Image m_imgPhoto = null!;

    WantedPhoto Photo => field ??= new(m_imgPhoto);

    public void SetInfo(string file) => Photo.Show(file);

    public void Init() => Photo.Show(null);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The strip's own background stands for a missing picture.</summary>
    public void ShowEmpty() { }
}
