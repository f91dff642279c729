namespace OkrumSocket;

/// <summary>Marks the owner of a <see cref="SocketClient"/>.</summary>
public interface IProtocolHandler;
