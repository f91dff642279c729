namespace Zorvel;

/// <summary>What became of one message. A routine that yields it goes on when the message is confirmed, dismissed or replaced.</summary>
public sealed class MessageBoxAnswer : IWait
{
    bool? confirmed;

    public bool IsDone => confirmed != null;

    public bool Confirmed => confirmed == true;

    /// <summary>The first answer stands.</summary>
    internal void Give(bool ok) => confirmed ??= ok;
}
