/*
 * Drives a real board and a mirror of it with the same packets and checks that both end with the
 * same blocks, score and count of moves. TapedGame records a whole random game and replays it at
 * other frame rates. The shorter tests build a BoardRig.Local, whose Sent list collects its
 * packets, and hand them to a BoardRig.MirrorOf through Receive. Packets play out over simulated
 * time, so a board has to Settle before its contents are compared. PlayMoves and RarePackets
 * supply recorded packets, and each test body runs inside World.Alone.
 */
using GameSocket;
using OkrumSocket;
using static GameSocket.PACKET_TYPE;

namespace Zorvel.Tests.Game.Board;

public class MirrorTests
{
    [Fact]
    public void AtSteadyFrameRatesItAgreesAfterEveryPlainMove() => World.Alone(() =>
    {
        // The rates are floats so that 1 / local gives a frame time, such as 1 / 60 = 0.0167
        // seconds; with integers it would be 0.
        foreach (var (seed, local, mirror) in (ReadOnlySpan<(int, float, float)>)[(1, 60, 30), (2, 30, 60), (3, 60, 60), (4, 30, 30)])
        {
            var game = new TapedGame(seed, moves: 30, 1 / local, patient: true);
            Assert.Equal(0, game.Replay(1 / mirror, rough: false));
            Assert.Empty(game.Faults);
            // Fired moves are excused from the check below, so at least 5 of the 30 must be plain
            // for that check to mean anything.
            Assert.InRange(game.Moves.Count(move => !move.Fired), 5, 30);
            Assert.DoesNotContain((false, false), game.Moves);
        }
    });

    [Fact]
    public void ThroughJitterAndStallsItLosesNoSwapAndEverySnapshotStands() => World.Alone(() =>
    {
        for (int seed = 11; seed <= 14; seed++)
        {
            // Even seeds add obstacles: 12 and 14 play with them, 11 and 13 without.
            var game = new TapedGame(seed, moves: 40, 1 / 60f, patient: false, obstacles: seed % 2 == 0);
            Assert.Equal(0, game.Replay(1 / 25f, rough: true));
            Assert.Empty(game.Faults);
            // At least two snapshots must have been sent, or the game would not have tested them.
            Assert.True(game.Count(PT_SYNC_BLOCK_INFO) > 1);
        }
    });

    [Fact]
    public void AMirrorThatHasDriftedStillPlaysSwapsAndTaps() => World.Alone(() =>
    {
        // A row of boxes, which the real board has broken, keeps the bottom row empty.
        var level = Grids.Level(". . . / .+3 @+3 .+3 / . . .");
        using var local = BoardRig.Local(level);
        using var mirror = BoardRig.MirrorOf(level);
        mirror.Receive(local.Sent[0]);
        // Only the mirror loses its bottom row, since block index 0 empties a cell. The local
        // board is left alone, so the two now disagree.
        for (int col = 1; col <= 3; col++)
            mirror.Board.OnBlockChange(3, col, 0);
        mirror.Settle();

        // Both cells of this swap are empty on the mirror, yet it must still be counted as
        // replayed and leave the board able to settle.
        mirror.Mirror.ChangeMatchMove(3, 1, 3, 2);
        mirror.Settle();
        Assert.Equal(1, mirror.SwapsReplayed);

        mirror.Mirror.OnBlockItemUse(2, 2, LevelText.ParseBlock("@"), [101]);
        mirror.Settle();
        Assert.DoesNotContain(mirror.Board.m_listBoard, cell => cell.m_Block is BlockItemSpecial);
        Assert.Empty(mirror.Board.Faults());
    });

    [Fact]
    public void HeldMovesWaitForTheRoundAndAreNotCountedTwice() => World.Alone(() =>
    {
        var (packets, contents, score) = PlayMoves(3);
        using (var counting = BoardRig.MirrorOf(BoardRig.ScoreLevel(0)))
        {
            // The pause has to come before the packets, so that all three swaps are held. Two
            // seconds of running must not start any of them; OnGameStart releases them.
            counting.OnGamePause();
            counting.Receive(packets);
            BoardRig.Run(2);
            Assert.Equal((3, 0), (counting.Mirror.HeldReplayCount, counting.SwapsReplayed));
            counting.OnGameStart();
            counting.Settle();
            Assert.Equal((contents, score, 3), (counting.Board.Contents(), counting.Score, counting.MovesUsed));
        }

        using var late = BoardRig.MirrorOf(BoardRig.ScoreLevel(0));
        // Splitting at the last swap gives the late mirror two swaps before counting stops and the
        // third one after it.
        int lastSwap = packets.FindLastIndex(packet => BoardRig.TypeOf(packet) == PT_BLOCK_MATCH_MOVE);
        late.Receive(packets[..lastSwap]);
        // Stopping only once a swap is in motion covers a replay that is already under way as well
        // as one received but not finished.
        BoardRig.RunUntil(late.Board.IsMatchMove, "the first swap starts");
        late.Mirror.StopCountingReplays();
        late.Receive(packets[lastSwap..]);
        late.Settle();
        // The blocks must match all three moves, but the score only the third. PlayMoves(2)
        // repeats the first two moves on the same level, so subtracting its score leaves what the
        // last move earned, with one move used.
        Assert.Equal((contents, score - PlayMoves(2).Score, 1), (late.Board.Contents(), late.Score, late.MovesUsed));
    });

    [Fact]
    public void ItRestsWithoutSpawnsAndGameInformationEmptiesItsQueues() => World.Alone(() =>
    {
        var (packets, contents, _) = PlayMoves(3);
        using var mirror = BoardRig.MirrorOf(BoardRig.ScoreLevel(0));
        mirror.Receive(packets[0]);
        var first = (Board: mirror.Board.GetBoardInfo(), Contents: mirror.Board.Contents());

        // The stacks are emptied, so the swaps leave holes that nothing will fill.
        mirror.Mirror.OnSyncBlockInfo([.. mirror.Board.m_listAllBoard.Select(cell => cell.IsPlayable() ? cell.GetBlockIndex() : 0)]);
        // Only the swaps are passed on. Without the packets that bring new blocks, the mirror has
        // to come to rest with its holes open.
        mirror.Receive(packets.Where(packet => BoardRig.TypeOf(packet) == PT_BLOCK_MATCH_MOVE));
        mirror.Settle();
        Assert.Contains(mirror.Board.m_listBoard, cell => cell.IsAwaitingRefill());

        mirror.Mirror.OnSyncBoardInfo(first.Board);
        // The replay is cut off after half a second by a second board snapshot. Had any queued
        // move survived that, Settle would play it and the contents would no longer equal the
        // first ones.
        mirror.Receive(packets.Skip(1));
        BoardRig.Run(0.5f);
        mirror.Mirror.OnSyncBoardInfo(first.Board);
        mirror.Settle();
        Assert.Equal(first.Contents, mirror.Board.Contents());

        // No spawn of the abandoned moves is left to enter ahead of these.
        mirror.Receive(packets.Skip(1));
        mirror.Settle();
        Assert.Equal(contents, mirror.Board.Contents());
    });

    [Fact]
    public void AShuffleArrivesWholeAndLeavesLockedCells() => World.Alone(() =>
    {
        // The dots become p b g y p in row 1 and g y p b g in row 2. As no move is possible, the
        // board starts to shuffle by itself once it runs.
        var level = Grids.Level(". . . . . / . . .+3 . . / . . . . . / . . . . .");
        using var local = BoardRig.Local(level);
        var locked = local.GetBoard(2, 3)!.m_Block;
        BoardRig.Run(0.5f);
        Assert.True(local.Board.IsShuffle());
        // A swap during the shuffle must be refused.
        Assert.False(local.Swap(1, 1, 1, 2));
        local.Settle();
        // Comparing the object, not just its colour, shows that the locked cell kept its very
        // block and did not receive an equal one.
        Assert.Same(locked, local.GetBoard(2, 3)!.m_Block);

        using var mirror = BoardRig.MirrorOf(level);
        mirror.Receive(local.Sent);
        mirror.Settle();
        Assert.Equal(local.Board.Contents(), mirror.Board.Contents());
        Assert.Empty(mirror.Board.Faults());
    });

    [Fact]
    public void ASnapshotThatNamesNothingIsDroppedWholeWithOneWarning() => World.Alone(() =>
    {
        var warnings = new List<string>();
        Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        var level = Grids.Level(". . . / . .+3 . / . . .");
        using var local = BoardRig.Local(level);
        using var mirror = BoardRig.MirrorOf(level);
        int[] blocks = local.Board.GetBlockInfo();
        // Finds two filled cells with different blocks. For 0, A, A, B, first is 1 and other is 3.
        int first = Array.FindIndex(blocks, index => index != 0), other = Array.FindIndex(blocks, first + 1, index => index != blocks[first]);

        int[] unknownBlock = [.. blocks], before = mirror.Board.GetBlockInfo();
        unknownBlock[first] = 999999;
        mirror.Mirror.OnCreateBlockInfo(unknownBlock);
        Assert.Equal(before, mirror.Board.GetBlockInfo());

        mirror.Receive(local.Sent[0]);
        mirror.Settle();
        string contents = mirror.Board.Contents();
        // The cell at other gets a known block that differs from its own, and the cell at first an
        // unknown one. A snapshot applied in part would therefore change the contents, which the
        // comparison below would show.
        int[] repainted = [.. blocks];
        (repainted[first], repainted[other]) = (999999, blocks[first]);
        mirror.Mirror.OnSyncBlockInfo(repainted);
        var snapshot = mirror.Board.GetBoardInfo();
        snapshot[other].nBlockIndex = blocks[first];
        // Here every block index is known and only an obstacle is not, so obstacles have to be
        // checked before any cell is changed.
        snapshot[first].arrObstacleIndex[0] = 999999;
        mirror.Mirror.OnSyncBoardInfo(snapshot);
        mirror.Settle();
        Assert.Equal(contents, mirror.Board.Contents());
        // One warning for each of the three bad snapshots: the created blocks, the synced blocks
        // and the synced board.
        Assert.Equal(3, warnings.Count(line => line.StartsWith("Dropped the other client's")));
    });

    [Fact]
    public void DamagedPacketsNeverThrowOrLeaveItStuck() => World.Alone(() =>
    {
        // The fixed seed repeats the same choices of damage on each run, so a failure can be
        // reproduced.
        var random = new Random(5);
        // Grouping by type lets the inner Any pick a type first and the outer one a packet of it.
        // Rare types thus come up as often as the common ones.
        var samples = new TapedGame(5, moves: 25, 1 / 30f, patient: false, obstacles: true).Packets.Concat(RarePackets())
            .GroupBy(BoardRig.TypeOf).Select(group => group.ToArray()).ToArray();
        int[] telling =
            [0, -1, 1, 2, 11, 101, 305, 709, 10000, 10003, 10007, 1000001, 2001001, 2001399, 2002399, 2003199, 2004099, int.MinValue];
        // One mirror takes all 40 rounds of 12 packets, so whatever state the damage leaves behind
        // is carried into the next round.
        using var mirror = BoardRig.MirrorOf(BoardRig.ScoreLevel(0), 10000, 10003, 10005, 10007);
        for (int round = 0; round < 40; round++)
        {
            for (int i = 0; i < 12; i++)
            {
                mirror.Receive(Damaged(Any(Any(samples))));
                // Waits 0 to 0.3 seconds, so some packets arrive while earlier ones are still
                // playing.
                BoardRig.Run(random.Next(4) * 0.1f, 0.05f);
            }

            mirror.Settle();
            Assert.Empty(mirror.Board.Faults());
        }

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

        byte[] Damaged(byte[] sound)
        {
            // Works on a copy, because the same sample may be drawn again and must still be sound.
            byte[] packet = [.. sound];
            // Makes between 1 and 1 + length / 40 changes: a packet of 80 bytes gets 1 to 3.
            for (int cuts = random.Next(1 + packet.Length / 40); cuts >= 0; cuts--)
            {
                // Spares the first 8 bytes. For 30 bytes, at lies between 8 and 26; a whole number
                // is written at the multiple of 4 below it, so 26 becomes 24. A sample needs at
                // least 11 bytes, or the range would be invalid.
                int at = random.Next(8, packet.Length - 3);
                if (random.Next(3) == 0)
                    packet[at] = (byte)random.Next(random.Next(2) == 0 ? 10 : 256);
                else
                    BitConverter.TryWriteBytes(packet.AsSpan(at / 4 * 4), Any(telling));
            }

            if (random.Next(12) == 0)
                random.NextBytes(packet.AsSpan(8));
            // One packet in twelve is also cut short, possibly to nothing or to less than the 8
            // bytes spared above.
            return random.Next(12) == 0 ? packet[..random.Next(packet.Length)] : packet;
        }
    });

    /// <summary>
    /// Calls the sender directly for packets that a played game may not produce. They land in the
    /// Sent list of the local rig, so that rig must exist before the first send.
    /// </summary>
    static List<byte[]> RarePackets()
    {
        using var local = BoardRig.Local(BoardRig.ScoreLevel(6), 10000);
        var (sender, cells) = (GameSocketPacket.Instance, local.Board.GetBoardInfo());
        var bee = ZorvelDataManager.GetMethod().GetData<rtDataItemBooster>(rtDataEnum.TABLE.ItemBooster, 10003)!;
        local.Board.OnStartShuffle();
        sender.SendPK_SYNC_GAME_INFO(true, true, "", cells, cells, 0, 0, [], [], 0, 0);
        sender.SendPK_ROUND_INFO(0, 0, local.Boosters.GetBoosterInfo());
        sender.SendPK_BLOCK_ITEM_USE(3, 3, LevelText.ParseBlock("@"), [101, 303, 709]);
        sender.SendPK_FLY_ATTACK_OBSTACLE(1, 1, 4, 4, bee.m_strValue_4, bee.m_strValue_5, 2, 1);
        sender.SendPK_FLY_ATTACK_OBSTACLE(1, 1, 5, 5, "FX_Booster_Cast", "FX_Obstacle_Lock", 0, 1);
        // The samples must be sound before they are damaged, so the size in each header has to
        // equal the real length.
        Assert.All(local.Sent, packet => Assert.Equal(packet.Length, PacketConvert.ReadHeader(packet)!.Value.sSize));
        return local.Sent;
    }

    /// <summary>
    /// Plays the best move count times on one fixed level. The tests rely on a shorter run being
    /// the start of a longer one.
    /// </summary>
    static (List<byte[]> Packets, string Contents, int Score) PlayMoves(int count)
    {
        using var local = BoardRig.Local(BoardRig.ScoreLevel(21));
        for (int i = 0; i < count; i++)
        {
            local.Settle();
            var (row, col, toRow, toCol) = local.Board.BestMove();
            Assert.True(local.Swap(row, col, toRow, toCol));
        }

        // Waits for the last move to finish, so that the packets, contents and score all include
        // what it set off.
        local.Settle();
        return (local.Sent, local.Board.Contents(), local.Score);
    }
}
