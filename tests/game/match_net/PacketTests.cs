/*
 * Checks the binary form of the game's packets in both directions. SendEverything calls the packet
 * interface's operations on a Capture, which keeps each record and its target instead of
 * transmitting them. The tests then turn those records into bytes with PacketConvert and compare
 * them with the size tables, the header layout and fixed field offsets. The remaining tests read
 * bytes back, covering texts cut at their limit and random bytes of the right and wrong length.
 */
using System.Reflection;
using CsCheck;
using GameSocket;
using OkrumSocket;
using static GameSocket.PACKET_TYPE;

namespace Zorvel.Tests.Game.MatchNet;

public class PacketTests
{
    sealed class Capture(string loginId = "me") : GameSocketSender(null, loginId)
    {
        public List<(PACKET_TYPE Type, object Record, byte Target)> Sent { get; } = [];

        /// <summary>
        /// Converts the newest record afresh at each access, and throws if nothing has been sent.
        /// </summary>
        public byte[] Last => PacketConvert.StructureToByte(Sent[^1].Record);

        public override void SendPacket(PACKET_TYPE type, object packet, byte target) => Sent.Add((type, packet, target));
    }

    /// <summary>
    /// Total bytes, header included, by packet code. A code belongs in just one of the two tables,
    /// since their joined keys must equal the codes sent.
    /// </summary>
    static readonly Dictionary<int, int> sizesToOthers = new()
    {
        [1] = 8, [50] = 872, [51] = 72, [52] = 872, [53] = 9788, [100] = 80, [101] = 76, [102] = 198, [103] = 976, [104] = 78, [105] = 88,
        [106] = 212, [107] = 84, [110] = 180, [114] = 1308, [120] = 852, [125] = 32, [128] = 132, [131] = 76,
    };

    static readonly Dictionary<int, int> sizesToAll = new()
    {
        [2] = 136, [108] = 92, [109] = 84, [115] = 92, [116] = 100, [117] = 96, [118] = 72, [119] = 101, [121] = 76, [122] = 84, [123] = 76,
        [124] = 100, [126] = 28, [127] = 12, [129] = 237, [130] = 72,
    };

    static Capture SendEverything()
    {
        var sender = new Capture();
        // Reflection turns a null argument into the default for a value type, so each operation
        // runs with zeros, null texts and null arrays. The expected sizes therefore hold without
        // any content, and an operation added to the interface is tested with no change here.
        foreach (MethodInfo operation in typeof(IGameSocketPacket).GetMethods())
            operation.Invoke(sender, new object?[operation.GetParameters().Length]);
        return sender;
    }

    [Fact]
    public void EveryPacketHasItsCodeSizeAndTarget()
    {
        var sent = SendEverything().Sent;

        Assert.Equal(sizesToOthers.Keys.Concat(sizesToAll.Keys).Order(), sent.Select(packet => (int)packet.Type).Order());
        foreach (var (type, record, target) in sent)
        {
            byte[] bytes = PacketConvert.StructureToByte(record);
            // A packet sent to the wrong target is looked up in the wrong table and fails on the
            // missing key.
            Assert.Equal((target == GameSocketSender.All ? sizesToAll : sizesToOthers)[(int)type], bytes.Length);
            // The length is stored low byte first: 9788 is 0x263C, so the header starts 0x3C,
            // 0x26.
            Assert.Equal([(byte)bytes.Length, (byte)(bytes.Length >> 8), (byte)type, 0, 0, 0, 0, 0], bytes[..8]);
        }
    }

    [Fact]
    public void FieldsLieAtTheirOffsetsAndArraysAreCutOrFilled()
    {
        var sender = new Capture();
        sender.SendPK_BLOCK_ITEM_USE(3, -1, 0x01020304, [101, 202]);
        // The integer 0x01020304 starts at offset 74, right after two single bytes, so the record
        // has no padding. Two array elements take 8 bytes and the unfilled rest 112, which gives
        // 72 + 6 + 8 + 112 = 198.
        Assert.Equal([3, 0xFF, 4, 3, 2, 1, 101, 0, 0, 0, 202, 0, 0, 0, .. new byte[112]], sender.Last[72..]);

        stSYNC_BOARD_INFO[] theirs = [new() { nBlockIndex = 7, arrObstacleIndex = [8] }];
        sender.SendPK_SYNC_GAME_INFO(true, false, "match", null, theirs, 11, 12, [new() { fBoosterGage = 1 }], [1, 2, 3, 4], 2, 0.5f);
        (int Offset, int Value)[] expected =
        [
            (136, 1), (140, 0), (4944, 7), (4948, 8), (9744, 11), (9748, 12), (9756, 0x3F800000), (9768, 2), (9772, 0x3F000000), (9784, 3),
        ];
        // Floats are compared by their bits: 0x3F800000 is 1 and 0x3F000000 is 0.5. The last
        // field, at 9784 of 9788 bytes, holds 3, so the fourth element of [1, 2, 3, 4] was
        // dropped.
        Assert.All(expected, field => Assert.Equal(field.Value, BitConverter.ToInt32(sender.Last, field.Offset)));
        Assert.True(PacketConvert.TryRead(sender.Last, out stSYNC_GAME_INFO read));
        Assert.Equal(("me", "match", true, 0.5f), (read.strSenderLoginId, read.strMatchUUID, read.bGameReady, read.fPlayTime));
        Assert.Equal([8, 0, 0, 0, 0], read.arrBlockIndexEnemy[0].arrObstacleIndex);
    }

    [Theory]
    [InlineData(10, "", 10, "")]
    [InlineData(64, "", 64, "")]
    [InlineData(70, "", 64, "")]
    [InlineData(61, "한", 61, "한")]
    [InlineData(62, "한", 62, "\uFFFD")]
    public void TextsAreCutAfterSixtyFourBytes(int length, string tail, int readLength, string readTail)
    {
        // The Korean letter takes three bytes in UTF-8. After 61 letters it ends exactly at byte
        // 64; after 62 only two of its bytes fit, and they read back as one replacement character.
        var sender = new Capture(new string('x', length) + tail);
        sender.SendPK_GAME_READY("match");

        Assert.True(PacketConvert.TryRead(sender.Last, out stGAME_READY read));
        Assert.Equal((new string('x', readLength) + readTail, "match"), (read.strSenderLoginId, read.strMatchUUID));
    }

    [Fact]
    public void AnyBytesAreReadOnlyAtTheRecordsOwnSize()
    {
        var types = SendEverything().Sent.Select(packet => packet.Record.GetType()).ToArray();
        var anyType = Gen.Int[0, types.Length - 1].Select(index => types[index]);
        // lengthError alters the buffer and sizeError the size that is claimed for it. Spare bytes
        // at the end are accepted, but a short buffer or a claim one byte off must give null.
        Gen.Select(anyType, Gen.Int[-9, 2], Gen.Int[-1, 1], Gen.Int).Sample((type, lengthError, sizeError, seed) =>
        {
            int size = PacketConvert.Size(type);
            var bytes = new byte[Math.Max(0, size + lengthError)];
            new Random(seed).NextBytes(bytes);
            Assert.Equal(lengthError >= 0 && sizeError == 0, PacketConvert.ByteToStructure(bytes, type, size + sizeError) != null);
        }, iter: 1000);

        // Seven bytes cannot hold even the eight-byte header.
        Assert.False(PacketConvert.TryRead(new byte[7], out stPING _));
        // Here the header's length and the buffer agree on 80 bytes, and the read is refused all
        // the same.
        Assert.False(PacketConvert.TryRead([80, 0, (byte)PT_BLOCK_MATCH_MOVE, .. new byte[77]], out stBLOCK_MATCH_MOVE _));
    }
}
