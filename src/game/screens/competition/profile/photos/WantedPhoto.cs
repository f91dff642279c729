namespace Zorvel;

/// <summary>Shows in an image the picture that was asked for last, scaled to fill the window around the image.</summary>
public sealed class WantedPhoto(Image image)
{
    string wanted = "";

    /// <summary>Empties the image until the picture is there. No name leaves it empty.</summary>
    public void Show(string? file)
    {
        (wanted, image.Sprite) = (file ?? "", null);
        ProfilePhotoManager.Instance.OnLoadProfilePhoto(file, loaded: OnLoaded);
    }

    void OnLoaded(ProfilePhoto photo)
    {
        if (image == null || photo.GetProfilePhotoFile() != wanted || photo.GetProfilePhotoTexture() is not { } picture)
            return;
        var (window, size) = (image.Transform.Parent!.Size, new Vector2(picture.Width, picture.Height));
        image.Sprite = new Sprite(picture);
        image.Transform.Size = size * MathF.Max(window.X / size.X, window.Y / size.Y);
    }
}
