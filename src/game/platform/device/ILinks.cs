namespace Zorvel;

public interface ILinks
{
    /// <summary>Hands a web address, a "mailto:" link or <see cref="Device.StorePage"/> to the program that handles it.</summary>
    void Open(string url);
}
