namespace Zorvel;

/// <summary>The pages of a profile's photos. They are the content's three children, anchored at its middle.</summary>
public class UIScrollRectProfilePhoto : UIScrollRect
{
    const int PageCount = 3;

    public override void SetCount(int count)
    {
        base.SetCount(count);
        for (int i = 0; i < PageCount; i++)
            IUITools.SetActive(Content.GetChild(i), i < count);
    }

    public override void SetSize(float size)
    {
        base.SetSize(size);
        float width = Transform.Size.X;
        for (int i = 0; i < Math.Min(m_nItemCount, PageCount); i++)
        {
            var page = Content.GetChild(i);
            page.AnchoredPosition = new((width - size) / 2 + width * i, page.AnchoredPosition.Y);
        }
    }
}
