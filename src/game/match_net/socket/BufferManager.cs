namespace OkrumSocket;

/// <summary>A ring of bytes, filled by one thread and emptied by another. It holds one byte less than its size.</summary>
public class BufferManager(int size)
{
    readonly int m_nMaxSize = size;
    readonly byte[] m_pBuffer = new byte[size];
    int m_nHead;
    int m_nTail;

    public int Size()
    {
        lock (m_pBuffer)
            return m_nTail >= m_nHead ? m_nTail - m_nHead : m_nTail - m_nHead + m_nMaxSize;
    }

    public bool Push(byte[]? bytes, int count)
    {
        lock (m_pBuffer)
        {
            if (bytes == null || count + Size() >= m_nMaxSize)
                return false;

            int first = Math.Min(count, m_nMaxSize - m_nTail);
            SocketUtils.Copy(bytes, 0, m_pBuffer, m_nTail, first);
            SocketUtils.Copy(bytes, first, m_pBuffer, 0, count - first);
            m_nTail = (m_nTail + count) % m_nMaxSize;
            return true;
        }
    }

    /// <summary>Returns the count, or -1 when the ring does not hold that many bytes.</summary>
    public int Pop(byte[]? target, int count, bool peek = false)
    {
        lock (m_pBuffer)
        {
            if (target == null || Size() == 0 || Size() < count)
                return -1;

            int first = Math.Min(count, m_nMaxSize - m_nHead);
            SocketUtils.Copy(m_pBuffer, m_nHead, target, 0, first);
            SocketUtils.Copy(m_pBuffer, 0, target, first, count - first);
            if (!peek)
                m_nHead = (m_nHead + count) % m_nMaxSize;
            return count;
        }
    }

    public bool Clear()
    {
        lock (m_pBuffer)
        {
            m_nHead = m_nTail = 0;
            Array.Clear(m_pBuffer);
            return true;
        }
    }
}
