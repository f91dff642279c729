namespace Zorvel;

/// <summary>The player's pictures. Answers come on the main thread.</summary>
public interface IGallery
{
    /// <summary>The error of a pick that reached a file; any other error is the picker's own.</summary>
    const string NotAPicture = "The file is not a PNG or JPEG picture of a usable size.";

    bool CanRead { get; }

    /// <summary>Answers with an error text, or with null when access is granted.</summary>
    void RequestReadAccess(Action<string?> answered);

    /// <summary>Answers with a picture or an error text, or with neither when the player cancels.</summary>
    void PickImage(Action<Texture?, string?> picked);
}
