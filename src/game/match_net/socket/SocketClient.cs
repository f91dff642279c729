/*
 * Moves packets over a socket with asynchronous callbacks. SendPacket queues bytes, ProcessSend
 * starts one send, and OnSent repeats until the whole buffer is out. OnReceived pushes what
 * arrives into m_PacketManager, from which the owner takes packets, and then starts the next
 * receive. Errors of running work meet in Fail, which raises the error flag and disconnects, but
 * only for the current socket.
 */
using System.Net.Sockets;

namespace OkrumSocket;

/// <summary>A TCP client for a server that speaks in packet records. Its owner calls <see cref="ProcessSend"/> every frame.</summary>
public class SocketClient
{
    const int RingSize = 81920;

    public readonly PacketManager m_PacketManager = new(RingSize);
    public readonly IProtocolHandler? m_pProtocol;
    readonly AsyncCallback m_fnReceiveHandler;
    readonly AsyncCallback m_fnSendHandler;
    /// <summary>
    /// Also the lock for its own contents, as packets may be queued while ProcessSend takes one.
    /// </summary>
    readonly Queue<byte[]> m_SendQue = new();
    AsyncObject m_SenderObject = new(1);
    volatile Socket? m_ClientSocket;
    volatile bool m_Connected;
    /// <summary>
    /// Set when a running connection breaks and kept until the next ConnectToServer. A failed
    /// attempt to connect shows only in Connected staying false.
    /// </summary>
    volatile bool m_bConnecctError;
    bool m_bShowDebugLog;

    public SocketClient(IProtocolHandler? protocol)
    {
        m_pProtocol = protocol;
        m_fnReceiveHandler = OnReceived;
        m_fnSendHandler = OnSent;
        // The socket is read when the event fires, so this ends the connection of that moment.
        m_PacketManager.Corrupted += () => Fail(m_ClientSocket, "Received a packet of an impossible length.");
    }

    public bool Connected => m_Connected;

    public bool ConnectError => m_bConnecctError;

    public bool ShowDebugLog { set => m_bShowDebugLog = value; }

    /// <summary>Connects and waits for the result.</summary>
    public void ConnectToServer(string host, int port)
    {
        if (m_Connected)
            DisConnect();

        m_bConnecctError = false;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(host, port);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            socket.Dispose();
            DebugLog($"연결 실패! xx {host}:{port}");
            return;
        }

        // Half a packet of an earlier connection would shift every packet of this one.
        m_PacketManager.Clear();
        // A new object per connection: a late callback of the old one changes only its own, and a
        // flag left set by a failed send cannot block this one. Packets still queued go out here.
        m_SenderObject = new(1) { WorkingSocket = socket };
        // Must precede StartReceive, since Fail ignores errors of any socket but this one.
        m_ClientSocket = socket;
        m_Connected = true;
        StartReceive(new(Constant.MAX_PACKET_LEN) { WorkingSocket = socket });
        DebugLog($"연결 성공! => {host}:{port}");
    }

    public void OnConnectError() => m_bConnecctError = true;

    public void DisConnect()
    {
        Log.Info("<<<<<< Disconnected!!!!!!");
        // The exchange hands the socket to one caller only. It is cleared before Close, so
        // callbacks that Close cuts short are no longer current in Fail.
        var socket = Interlocked.Exchange(ref m_ClientSocket, null);
        m_Connected = false;
        socket?.Close();
    }

    /// <summary>
    /// Converts at once, so later changes to the packet do not reach the wire. Works without a
    /// connection too; the bytes then wait.
    /// </summary>
    public void SendPacket(object packet)
    {
        byte[] bytes = PacketConvert.StructureToByte(packet);
        lock (m_SendQue)
            m_SendQue.Enqueue(bytes);
    }

    /// <summary>Starts the next queued send. False only when not connected.</summary>
    public bool ProcessSend()
    {
        if (!m_Connected)
            return false;

        lock (m_SendQue)
        {
            // One send at a time keeps packets whole and in order. Busy and empty both count as
            // success.
            if (m_SenderObject.bWorking || !m_SendQue.TryDequeue(out byte[]? bytes))
                return true;

            m_SenderObject.Buffer = bytes;
            m_SenderObject.CheckLen = 0;
            // Set before the send starts, because OnSent may run on another thread and clear it at
            // once.
            m_SenderObject.bWorking = true;
            SendRest(m_SenderObject);
            return true;
        }
    }

    /// <summary>
    /// Sends what is left: with 600 of 1000 bytes out, the next call starts at 600 and asks for
    /// 400.
    /// </summary>
    void SendRest(AsyncObject send) => Attempt(send, "전송 중 오류 발생!\n메세지: {0}", socket =>
        socket.BeginSend(send.Buffer, send.CheckLen, send.Buffer.Length - send.CheckLen, SocketFlags.None, m_fnSendHandler, send));

    void OnSent(IAsyncResult result)
    {
        var send = (AsyncObject)result.AsyncState!;
        if (!Attempt(send, "자료 송신 도중 오류 발생! 메세지: {0}", socket => send.CheckLen += socket.EndSend(result)))
            return;

        if (send.CheckLen < send.Buffer.Length)
        {
            SendRest(send);
            return;
        }

        DebugLog($"메세지 보냄: {send.CheckLen}Byte");
        // Only now may ProcessSend reuse the object for the next packet.
        send.bWorking = false;
    }

    void StartReceive(AsyncObject receive) => Attempt(receive, "자료 수신 대기 도중 오류 발생! 메세지: {0}", socket =>
        socket.BeginReceive(receive.Buffer, 0, receive.Buffer.Length, SocketFlags.None, m_fnReceiveHandler, receive));

    void OnReceived(IAsyncResult result)
    {
        var receive = (AsyncObject)result.AsyncState!;
        int count = 0;
        if (!Attempt(receive, "자료 수신 대기 도중 오류 발생!", socket => count = socket.EndReceive(result)))
            return;

        // Zero bytes means that the other side closed. Bytes that do not fit the ring would leave
        // a gap and shift later packets, so that ends the connection too.
        if (count == 0 || !m_PacketManager.Push(receive.Buffer, count))
        {
            Fail(receive.WorkingSocket, count == 0 ? "The server closed the connection." : "The receive buffer is full.");
            return;
        }

        DebugLog($"메세지 받음: {count}Byte");
        // Push has copied the bytes, so the same buffer can be filled again.
        StartReceive(receive);
    }

    /// <summary>
    /// Runs a step on the work's own socket, which may no longer be the current one. A socket
    /// closed meanwhile throws ObjectDisposedException, handled like a network error.
    /// </summary>
    bool Attempt(AsyncObject work, string warningFormat, Action<Socket> step)
    {
        try
        {
            step(work.WorkingSocket!);
            return true;
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            Fail(work.WorkingSocket, string.Format(warningFormat, exception.Message));
            return false;
        }
    }

    void Fail(Socket? socket, string warning)
    {
        // Work cut short by DisConnect is no error, and must not end a newer connection.
        if (socket == null || socket != m_ClientSocket)
            return;

        if (m_bShowDebugLog)
            Log.Warning(warning);
        // The error is raised first, so whoever sees the connection gone can already see why.
        OnConnectError();
        DisConnect();
    }

    void DebugLog(string line)
    {
        if (m_bShowDebugLog)
            Log.Info(line);
    }
}
