using System.Net.Sockets;

namespace OkrumSocket;

/// <summary>A send or receive in progress.</summary>
public class AsyncObject(int bufferSize)
{
    public byte[] Buffer = new byte[bufferSize];
    public volatile bool bWorking;

    /// <summary>How many bytes of the buffer have gone out.</summary>
    public int CheckLen;
    public Socket? WorkingSocket;
}
