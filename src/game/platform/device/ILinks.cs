namespace Zorvel;

public interface ILinks
{
    /// <summary>
    /// Hands a web address, a "mailto:" link or <see cref="Device.StorePage"/> to the program that handles it. False when
    /// nothing here could take it, so that the player can be told where to go instead.
    /// </summary>
    bool Open(string url);
}
