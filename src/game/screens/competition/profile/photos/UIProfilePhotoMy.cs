namespace Zorvel;

/// <summary>The thumbnail by which others see the player.</summary>
public class UIProfilePhotoMy : Component
{
    public Image m_imgPhoto = null!;

    WantedPhoto Photo => field ??= new(m_imgPhoto);

    public void SetInfo(string file)
    {
        Photo.Show(file);
        if (m_imgPhoto.Sprite == null)
            UIFunction.SetEmptyProfile(m_imgPhoto);
    }
}
