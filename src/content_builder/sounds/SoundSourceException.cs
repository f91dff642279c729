namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A mistake in a sound description.</summary>
public sealed class SoundSourceException(string file, int line, string message) : Exception(message)
{
    public string File => file;

    public int Line => line;
}
