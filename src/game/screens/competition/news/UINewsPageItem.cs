/*
 * Holds the picture of one page, which UINewsPage fills and moves.
 */
namespace Zorvel;

public class UINewsPageItem : UIObject
{
    public Image m_img = null!;

    public void SetInfo(Texture? picture) => IUITools.SetSprite(m_img, picture, true);
}
