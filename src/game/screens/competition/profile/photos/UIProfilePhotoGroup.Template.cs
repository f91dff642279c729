/*
 * Builds the node tree of the photo pager: a dark well with a faint camera icon, a horizontal
 * scroll over it and a row of dots at the bottom. The page and dot arrays are filled here, so
 * SetInfo needs a group that came from AddTo.
 */
namespace Zorvel;

partial class UIProfilePhotoGroup
{
    public static UIProfilePhotoGroup AddTo(Component parent, Vector2 size)
    {
        var group = parent.Node("Photos").Sized(size.X, size.Y).Add<UIProfilePhotoGroup>();
        group.Well(size.X, size.Y, dark: true).Image("icon_camera").Sized(140).Faded(0.35f);
        var scroll = group.m_UIScrollRect = group.Scroll<UIScrollRectProfilePhoto>(size.X, size.Y, horizontal: true);
        (scroll.m_fSpringCoefficient, scroll.m_fSpringDamping, scroll.Get<Mask>()!.CornerRadius) = (420, 0.78f, 16);
        var dots = group.Stack(10, horizontal: true).At(Anchor.Bottom, 0, 26);
        // Pages and dots are made once for the full MaxPhotos; LayOut later hides the surplus.
        for (int i = 0; i < MaxPhotos; i++)
        {
            var page = scroll.Content.PhotoWindow(out var photo, size.X, size.Y, radius: 0);
            (group.m_arrUIProfilePhoto[i] = page.Add<UIProfilePhoto>()).m_imgPhoto = photo;
            group.m_arrImagePhotoSelect[i] = dots.Image("profile_dot");
        }

        return group;
    }
}
