/*
 * Builds the loading scene's tree: a plain loading picture with hopping gems, and over it a copy
 * of the title's art with its progress bar.
 */
namespace Zorvel;

partial class LoadingManager
{
    [Scene("Loading")]
    static SceneObject Build()
    {
        var loading = Kit.Root("Loading").Add<LoadingManager>();
        var screen = Kit.Screen(loading);
        screen.Image("backdrop", 0, 0).Stretch();
        screen.Shine(560).At(0, 130);
        screen.Image("title_guide").At(0, 130).Floating();
        TitleArt.AddHoppingGems(screen.Node("Gems").At(0, -150));
        screen.Text(36, 560).Says("$strKey_Title_Loading").At(0, -250);

        // Coming from the title, its picture stays up with its bar.
        var title = screen.Node("Title").Stretch();
        TitleArt.Add(title, entrance: false);
        // The bar component sits on the title node itself, so OnCreate switches picture and bar
        // together through this one field.
        loading.m_UILoadingProgress = TitleArt.AddProgressBar(title);
        return loading.SceneObject;
    }
}
