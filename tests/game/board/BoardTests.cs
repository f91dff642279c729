/*
 * Checks the rules of the match board: filling, level files, obstacles, hints, snapshots,
 * boosters, score stars and frame-timed clips. Most tests build a BoardRig from a small text grid,
 * act on its cells directly and advance time with BoardRig.Run or Settle before they look at the
 * board, the score or the packets in rig.Sent. Rows and columns count from 1, and a cell's key is
 * its row times 100 plus its column. Spans of time passed to Run are chosen to fall just before or
 * just after an expected moment, so changing one often means changing its neighbour.
 */
using GameSocket;
using static GameSocket.PACKET_TYPE;
using static kestavData.CommDefine.CombineType;

namespace Zorvel.Tests.Game.Board;

public class BoardTests
{
    /// <summary>Rows that keep a move on the board, so that it is not shuffled.</summary>
    const string Spare = " / r r . r .";

    [Fact]
    public void ALevelFillsWithoutCombinationsAndRefillsFromItsStacksInOrder() => World.Alone(() =>
    {
        // Seed 5 comes twice to show that equal seeds fill the board alike, and 6 to show that
        // another seed does not.
        string[] boards = [.. new[] { 5, 5, 6 }.Select(seed =>
        {
            using var seeded = BoardRig.Local(BoardRig.ScoreLevel(seed));
            seeded.Settle();
            // Of the 153 cells 63 are the visible 7 by 9, which leaves 90, or ten more for each of
            // the nine columns. A score of 0 after settling means that the fill made no
            // combination.
            Assert.Equal((153, 63, 9, 0),
                (seeded.Board.m_listAllBoard.Count, seeded.Board.m_listBoard.Count, seeded.Board.m_listCreator.Count, seeded.Score));
            // With cells of 78 the first column's centre lies four cells left of the middle, at
            // -312, and the first row's three cells up, at 234. The mask is 9 x 78 by 7 x 78.
            Assert.Equal(
                (new(-312, 234), new(702, 546)), (seeded.GetBoard(1, 1)!.GetLocalPosition(), seeded.Board.m_rectTranMaskArea.Size));
            return seeded.Board.Contents();
        })];
        Assert.Equal(boards[0], boards[1]);
        Assert.NotEqual(boards[0], boards[2]);

        using var rig = BoardRig.Local(Grids.Level(". . . . . / . . . . ." + Spare, "overlap: 10000\nstacks:\ny . . . .\nr* . . . ."));
        rig.GetBoard(1, 1)!.OnHit(new());
        rig.GetBoard(2, 1)!.OnHit(new());
        // Waits for the score and for stillness together, since both hits must have counted and
        // the new blocks must have landed before the cells are read.
        BoardRig.RunUntil(() => rig.Score == 2 && rig.Board.IsStill(), "the column has refilled");
        // The stack's last line falls in first, so r* ends in the lower cell and y above it.
        Assert.Equal([LevelText.ParseBlock("y"), LevelText.ParseBlock("r*")],
            [rig.GetBoard(1, 1)!.GetBlockIndex(), rig.GetBoard(2, 1)!.GetBlockIndex()]);
        // Rows -9 and -8 lie above the visible board. With an overlap of 10000 the two neighbours
        // hold the same block.
        Assert.Equal(rig.Board.GetAllBoard(-9, 1)!.GetBlockIndex(), rig.Board.GetAllBoard(-8, 1)!.GetBlockIndex());
    });

    [Fact]
    public void LevelFilesKeepWhatTheyOmitAndAreRefusedWhenTooLarge() => World.Alone(() =>
    {
        var level = BoardRig.ScoreLevel(0);
        Assert.Equal((7, 9, 78f, 1500f), (level.m_nMaxRows, level.m_nMaxCols, level.m_fBoardSize, level.m_BlockSettings.m_fMoveMaxSpeed));

        // Loads into the level checked above, so values the file omits can be seen not to carry
        // over: the rows go from 7 to 9 and the top speed from 1500 to 1000. The quoted "7" is
        // read as a number, and a text in place of the settings object does no harm.
        Assert.True(Load("""
            {"BlockSettings": "none", "arrBlockIndex": ["7"],
             "arrayLevelMapInfo": [{}, {"eBoardType": 3, "listLayerObstacleIndex": [1]}, {}]}
            """));
        Assert.Equal((9, 7, 1000002, 1000f),
            (level.m_nMaxRows, level.m_arrBlockIndex[0], level.m_arrBlockIndex[1], level.m_BlockSettings.m_fMoveMaxSpeed));
        // An empty entry does not have one fixed type: the first comes out as None, the third as
        // Board.
        Assert.Equal([MapBoardType.MBT_None, MapBoardType.MBT_Board, MapBoardType.MBT_Board],
            level.m_arrLevelMapInfo.Select(entry => entry.m_eBoardType));
        // This holds for the second entry too, although its file lists obstacle 1.
        Assert.All(level.m_arrLevelMapInfo, entry => Assert.Equal((Vector2.Down, 0), (entry.m_vDir, entry.m_listLayerObstacleIndex.Count)));

        Play.Expect("is damaged or too large");
        // Eight rows of eight make 64 cells, one more than the 7 by 9 board has.
        Assert.False(Load(Grids.Level(string.Join('/', Enumerable.Repeat(". . . . . . . .", 8))).StartJsonEncodeToString()));
        Assert.False(Load("""{"arrBlockIndex": [1, 2, 3, 4, 5, 6, 7, 8]}"""));
        Assert.False(LevelManager.LoadLevel("nowhere", level));
        // Still the three entries of the last good file, so a refused load leaves the map as it
        // was.
        Assert.Equal(3, level.m_arrLevelMapInfo.Length);

        // Writes the JSON encrypted and registers it in the level folder, so that LoadLevel reads
        // it as it would any level. Each call overwrites the same file and name.
        bool Load(string json)
        {
            string file = Path.Combine(Application.DataFolder, "level.bytes");
            File.WriteAllBytes(file, SerializerLib.EncryptByte(System.Text.Encoding.UTF8.GetBytes(json)));
            Resources.Register(LevelManager.Folder + "trial", () => new DataAsset(file));
            return LevelManager.LoadLevel("trial", level);
        }
    });

    [Fact]
    public void ObstaclesBreakExpireAndTurnFallingBlocksAside() => World.Alone(() =>
    {
        using var rig = BoardRig.Local(Grids.Level(". . . . . / . .+2 . . .+11 / . . . . ." + Spare));
        var (box, padlock) = (rig.GetBoard(2, 2)!, rig.GetBoard(2, 5)!);
        rig.Settle();
        // A cell under an obstacle takes no part in a swap.
        Assert.False(rig.Swap(2, 1, 2, 2));

        // The hole under the box is filled from its upper right.
        var slider = rig.GetBoard(2, 3)!.m_Block;
        // Index 0 empties the cell. The box holds the block straight above the hole, so the filler
        // must come from (2, 3).
        rig.Board.OnBlockChange(3, 2, 0);
        BoardRig.Run(0.1f);
        Assert.Same(slider, rig.GetBoard(3, 2)!.m_Block);
        rig.Board.OnGameOver();

        box.OnAroundHit(new() { eCombineType = CT_HV });
        box.OnAroundHit(new() { eCombineType = CT_3H });
        padlock.OnAroundHit(new() { eCombineType = CT_3H });
        // The two hits from the side leave the box standing with this picture; the direct hit that
        // follows is what starts its end.
        Assert.Equal("obstacle_box_01", box.GetObstacle()[0].Get<ObstacleObject>()!.m_img.Sprite!.Name);
        box.OnHit(new());
        // Breaking takes half a second: after 0.46 s the box still locks its block, and after 0.54
        // s it is gone, with the block beneath unharmed.
        BoardRig.Run(0.46f);
        Assert.True(box.IsBlockLockObstacle());
        BoardRig.Run(0.08f);
        Assert.False(box.IsObstacle() || box.m_Block!.IsHit());

        // The lock lasts 12 seconds. About 0.64 s have passed since the board settled, so 11 more
        // bring it to 11.64, and the next half second takes it past the end.
        BoardRig.Run(11);
        Assert.True(padlock.IsObstacle());
        BoardRig.Run(0.5f);
        rig.Board.OnCreateObstacle(box, 11);
        // Unlike the box, a lock that is hit is gone at once, so no time passes before the check.
        box.OnHit(new());
        Assert.False(padlock.IsObstacle() || box.IsObstacle());
        Assert.DoesNotContain(Scenes.FindAll<ManagedParticleRes>(), effect => effect.GetResourceName() == "FX_Obstacle_Lock");
    });

    [Fact]
    public void AnObstacleHoldsOnlyItsOwnCellWhileItBreaksOrItsBlockIsHit() => World.Alone(() =>
    {
        using var rig = BoardRig.Local(Grids.Level(". . . . . / . .+1 . . .+11 / . . . . ." + Spare));
        var (box, padlock) = (rig.GetBoard(2, 2)!, rig.GetBoard(2, 5)!);
        rig.Settle();
        box.OnHit(new());
        // Hits the block itself, since a hit on the cell would be taken by the lock.
        padlock.m_Block!.OnHit(padlock, new());
        BoardRig.Run(0.1f);
        Assert.True(box.IsObstacleHit() && padlock.IsBlockHit());
        Assert.False(rig.Board.IsBlockMovable());

        // Swaps wait only for the hit block's own end; the box still has a while to go.
        BoardRig.Run(0.2f);
        Assert.True(box.IsObstacleHit() && rig.Board.IsAtRest());
        // Row 4 is the spare row, r r . r ., so this swap brings the fourth red next to the first
        // two.
        Assert.True(rig.Swap(4, 3, 4, 4));
        rig.Settle();
        Assert.True(rig.Score > 0);
    });

    /// <summary>
    /// In the first grid the red at (2, 3) has two moves: left makes a square, the strong CT_Fly,
    /// and up makes three across, the gentle CT_3H. In the third, (2, 4) makes four going up and
    /// three going down. Where both columns agree, the two finders must choose alike.
    /// </summary>
    [Fact]
    public void TheHintTakesTheStrongestMoveAndTheGentleFinderTheWeakest() => World.Alone(() =>
    {
        const string TwoWays = "r r . r r / . . r . . / . . . . . / . . . . .";
        foreach (var (grid, strong, gentle, source) in (ReadOnlySpan<(string, CommDefine.CombineType, CommDefine.CombineType, int)>)
        [
            ("r r . / r . r", CT_Fly, CT_3H, 203),
            (TwoWays, CT_Special, CT_Special, 203),
            (". r r . r / . . . r . / . r r . . ", CT_Vert, CT_3H, 204),
            (". . . / . @ .", CT_Special, CT_Special, 202),
            ("r- b* .", CT_H3, CT_H3, 101),
        ])
        {
            using var rig = BoardRig.MirrorOf(Grids.Level(grid));
            rig.Mirror.OnCreateBlock();
            // The blocks have just been created and not settled, so there is no hint to give yet.
            Assert.False(rig.Mirror.OnUpdateBlockHint());
            rig.Settle();
            Assert.True(rig.Mirror.OnUpdateBlockHint());
            // Both finders write to the same m_FindHintInfo, so this result must be read before
            // the gentle search replaces it.
            Assert.Equal((strong, source), (rig.Board.m_FindHintInfo.m_eComboType, rig.Board.m_FindHintInfo.m_boardSource!.GetKey()));
            Assert.True(rig.Mirror.OnUpdateFTUEAIBlockHint());
            Assert.Equal(gentle, rig.Board.m_FindHintInfo.m_eComboType);
        }
    });

    [Fact]
    public void SnapshotsFollowAMinuteAfterASwapAndSoonAfterABall() => World.Alone(() =>
    {
        using var rig = BoardRig.Local(Grids.Level("r . . . . / . . . . ." + Spare));
        // The minute runs from the first swap, and the second does not restart it: 30 + 29.5 s is
        // still too early, and one second more is enough. The second round shows that a later swap
        // starts a new minute.
        for (int sent = 0; sent < 2; sent++)
        {
            rig.Settle();
            Assert.True(rig.Swap(1, 1, 1, 2));
            BoardRig.Run(30, 0.1f);
            Assert.True(rig.Swap(1, 1, 1, 2));
            BoardRig.Run(29.5f, 0.1f);
            Assert.Equal(sent, Snapshots());
            BoardRig.Run(1, 0.1f);
            Assert.Equal(sent + 1, Snapshots());
        }

        rig.Board.OnBlockChange(1, 1, LevelText.ParseBlock("@"));
        rig.Board.OnBlockChange(1, 5, LevelText.ParseBlock("@"));
        rig.GetBoard(1, 1)!.ItemUse();
        rig.GetBoard(1, 5)!.ItemUse();
        // Two balls are used without a frame between them, but just one use is sent.
        Assert.Single(rig.Sent, packet => BoardRig.TypeOf(packet) == PT_BLOCK_ITEM_USE);
        rig.Settle();
        // The third snapshot comes as soon as the board has settled, without the minute's wait.
        Assert.Equal(3, Snapshots());
        Assert.True(OkrumSocket.PacketConvert.TryRead(rig.Sent[^1], out stSYNC_BLOCK_INFO last));
        // The snapshot must show the board at rest, not as it was in the middle of the clearing.
        Assert.Equal(rig.Board.Contents(), BoardPlay.Contents(last.arrBlockIndex));

        int Snapshots() => rig.Sent.Count(packet => BoardRig.TypeOf(packet) == PT_SYNC_BLOCK_INFO);
    });

    /// <summary>
    /// Each item is set off and then replaced at once by the block that stood there before.
    /// Whatever it had marked or started has to be let go: no faults, no effects left after four
    /// seconds, no score, and a board that accepts a swap.
    /// </summary>
    [Fact]
    public void ReplacingAnItemInMidWorkReleasesWhatItHeld() => World.Alone(() =>
    {
        foreach (string item in (string[])["r-", "r*", "BigBomb", "HV3", "@", "Special_Bomb", "Nuclear"])
        {
            using var rig = BoardRig.Local(Grids.Level(". . . . . / . . . . . / . . . . . / . . . . ." + Spare));
            var cell = rig.GetBoard(3, 3)!;
            int before = cell.GetBlockIndex();
            rig.Board.OnBlockChange(cell, LevelText.ParseBlock(item));
            cell.OnHit(new() { listSpecialHitBoard = [rig.GetBoard(1, 1)!, rig.GetBoard(4, 5)!] });
            // More than one means that the item already holds other cells besides its own;
            // otherwise replacing it would prove nothing.
            Assert.True(rig.Board.m_listBoard.Count(other => other.IsBlockHit()) > 1);

            rig.Board.OnBlockChange(cell, before);
            Assert.Empty(rig.Board.Faults());
            BoardRig.Run(4);
            Assert.Empty(Scenes.FindAll<ManagedParticleRes>());
            Assert.True(rig.Score == 0 && rig.Swap(1, 1, 1, 2), item);
        }
    });

    [Fact]
    public void WhateverInterruptsACascadeTheBoardComesToRestWhole() => World.Alone(() =>
    {
        // The ball and Fly stand twice in the list and so come up twice as often as the others.
        string[] blocks =
            ["r", "b-", "g|", "y*", "@", "@", "Fly", "Fly_Bomb", "H3", "HV3", "BigBomb", "Special_Bomb", "Special_HV_Rand", "Nuclear"];
        for (int seed = 1; seed <= 12; seed++)
        {
            // All choices of the test come from this generator, so the seed named in a fault
            // message repeats the same sequence.
            var random = new Random(seed);
            using var rig = BoardRig.Local(BoardRig.ScoreLevel(seed), 10000, 10005, 10007, 10009);
            // The order matters, because the loop below unlocks these from the top. The last three
            // are kept rare by a one in nine draw, taken anew for each booster, since they affect
            // far more than a single cell.
            Action<Zorvel.Board>[] interruptions =
            [
                cell => rig.Board.OnBlockChange(cell, LevelText.ParseBlock(blocks[random.Next(blocks.Length)])),
                cell => cell.ChangeMatchMove((NeighborDir)random.Next(4)),
                cell => cell.OnHit(new()),
                cell => rig.Board.m_listBoard.ForEach(other => other.ItemUse()),
                cell => rig.Board.OnCreateObstacle(cell.IsObstacle() ? null : cell, random.GetItems([1, 2, 11, 0, 0, 0], 1)[0]),
                cell => rig.Boosters.Boosters.FirstOrDefault(booster => random.Next(9) == 0 && !booster.IsActive())?.OnUseBooster(),
                cell => (random.Next(9) == 0 ? rig.Board : null)?.OnSyncBoardInfo(rig.Board.GetBoardInfo()),
                cell => (random.Next(9) == 0 ? rig.Board : null)?.OnStartShuffle(),
            ];
            // In each burst the first pick is between two kinds and every further one adds a kind,
            // until all eight are open from the seventh on. The board is checked after it has
            // settled, as faults in mid-fall are to be expected.
            for (int burst = 0; burst < 8; burst++)
            {
                for (int i = 0; i < 25; i++)
                {
                    // Near each other, so that they get in each other's way.
                    interruptions[random.Next(Math.Min(2 + i, interruptions.Length))](rig.GetBoard(random.Next(1, 5), random.Next(3, 7))!);
                    // Waits 0 to 3 frames of 0.04 s, so that some interruptions meet in the same
                    // frame.
                    BoardRig.Run(random.Next(4) * 0.04f, 0.04f);
                }

                rig.Settle();
                Assert.Empty(rig.Board.Faults().Select(fault => $"seed {seed}: {fault}"));
            }
        }
    });

    [Fact]
    public void AHalfFallenBoardIsNotCleared() => World.Alone(() =>
    {
        // As after a long frame: the middle red stands between two others, with a hole beneath it that it has yet to fall into.
        using var rig = BoardRig.Local(Grids.Level(". . . . . / r r r . . / . . . . . / . . . . ." + Spare));
        var falling = rig.GetBoard(2, 2)!.m_Block;
        // The rig is not settled first, because the three reds would then clear before the hole
        // exists.
        rig.Board.OnBlockChange(3, 2, 0);
        BoardRig.Run(0.3f, 0.1f);
        Assert.Same(falling, rig.GetBoard(3, 2)!.m_Block);
        Assert.Equal(0, rig.Score);
    });

    [Fact]
    public void BoostersChargeFireAndAlwaysLetGoOfTheInput() => World.Alone(() =>
    {
        using var rig = BoardRig.Local(BoardRig.ScoreLevel(3), 10003, 10001);
        var (bee, bomb) = (rig.Boosters.Boosters[0], rig.Boosters.Boosters[1]);
        rig.Settle();
        for (int i = 0; i < 5; i++)
            rig.Boosters.OnAddBoosterCount(4);
        // Five charges are too few. After two more the first gauge stands at 6 and the second at
        // 0, so the random pick can name just 10003.
        Assert.False(bee.OnUseBoosterItem());
        rig.Boosters.OnAddBoosterCount(4);
        rig.Boosters.OnAddBoosterCount(4);
        Assert.Equal([6, 0], rig.Boosters.GetBoosterInfo().Select(state => state.fBoosterGage));
        Assert.Equal(10003, rig.Boosters.GetRandomUsableBoosterIndex());

        Play.Click(bee);
        // While a booster is at work the others cannot be clicked; each case below ends by
        // checking that this block on the input is lifted.
        Assert.False(Play.IsReachable(bomb));
        rig.Settle();
        Assert.True(OkrumSocket.PacketConvert.TryRead(rig.Sent[^1], out stSCORE_BOOSTER_ACT act));
        // This booster leaves an obstacle on its target. Up to nine are asked for and a single one
        // comes back, and it must be on the cell named in the packet.
        Assert.Equal(act.arrTargetBoard[0], Assert.Single(rig.Board.GetRandomObstacleBoards(9)).GetKey());
        Assert.True(bee.GetGage() == 0 && Play.IsReachable(bomb));

        // Key 9999 belongs to no cell of the board, so the booster has nothing to aim at and must
        // still finish.
        rig.Boosters.OnActBoosterItem(new() { nBoosterIndex = 10001, arrTargetBoard = TargetList.Of([9999]) });
        rig.Settle();
        Play.Expect("FX_Lost");
        // Points the booster at an effect that does not exist. The expected message is announced
        // first, as the use below causes it.
        ZorvelDataManager.GetMethod().GetData<rtDataItemBooster>(rtDataEnum.TABLE.ItemBooster, 10001)!.m_strValue_4 = "FX_Lost";
        rig.Boosters.OnUseBoosterItem(10001);
        rig.Settle();
        Assert.True(rig.Score == 0 && Play.IsReachable(bomb));

        // On the 7 by 9 board, 3 rows by 4 columns around the middle are rows 3 to 5 and columns 3
        // to 6. Asking for 99 yields those 12 cells and no repeats.
        Assert.All(rig.GetRandomBoardsFromCenter(3, 4, 99), cell => Assert.True(cell is { m_sRow: >= 3 and <= 5, m_sCol: >= 3 and <= 6 }));
        Assert.Equal(12, rig.GetRandomBoardsFromCenter(3, 4, 99).Count);
    });

    [Fact]
    public void AScoreStarReportsTheBlockAsItWasWhenItDied() => World.Alone(() =>
    {
        using var rig = BoardRig.Local(Grids.Level("y . . . ." + Spare));
        List<DeadBlock> landed = [];
        var block = rig.GetBoard(1, 1)!.m_Block!;
        ProjectileManager.Instance.OnFireScore(block, Vector3.Zero, "UI_Score_Star_Bullet", landed.Add, canCharge: false);
        rig.Board.OnBlockChange(1, 1, LevelText.ParseBlock("p"));
        // The cell reuses its Block object, so a star that kept a reference to it would report the
        // new colour on landing.
        Assert.Same(block, rig.GetBoard(1, 1)!.m_Block);

        // The star needs between 1.06 and 1.36 s of flight. The two paused seconds would be more
        // than enough to land if they counted.
        BoardRig.Run(1.06f);
        ProjectileManager.Instance.OnPause(true);
        BoardRig.Run(2);
        Assert.Empty(landed);
        ProjectileManager.Instance.OnPause(false);
        BoardRig.Run(0.3f);
        Assert.Equal([new(5, CT_None, CT_None, false)], landed);
        Assert.False(ProjectileManager.Instance.IsActiveProjectile());
        Assert.Empty(Scenes.FindAll<ManagedParticleRes>());
    });

    /// <summary>
    /// A timer has to end in frame seconds / frame, rounded: half a second takes 25 frames of 0.02,
    /// 30 of 1/60 and 5 of 0.1. Adding up such fractions is inexact, and the different lengths show
    /// whether a timer ends one frame early or late.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void FrameTimedTimersEndInTheFrameThatReachesTheirTime(float frame) => World.Alone(() =>
    {
        // The shuffle is away from the obstacles, which would hold it back until they are still.
        using var rig = BoardRig.Local(Grids.Level(". . . . . / . .+1 . . . / . . . . ." + Spare));
        using var plain = BoardRig.Local(Grids.Level(". . . . ." + Spare));
        rig.Settle();
        plain.Settle();
        var store = ZorvelDataManager.GetMethod();
        var padlock = store.GetData<rtDataObstacle>(rtDataEnum.TABLE.Obstacle, 11)!;
        // A copy of lock 11 with a value of 2. A lock lasts one second longer than its value, so
        // this one ends after 3 s and the other after 12.
        store.AddData(rtDataEnum.TABLE.Obstacle, new rtDataObstacle(rtDataEnum.TABLE.Obstacle, 12)
        {
            m_eObstacleType = padlock.m_eObstacleType, m_nValue = 2, m_strEffect = padlock.m_strEffect, m_strResource = padlock.m_strResource,
            m_strBreakEffect = padlock.m_strBreakEffect, m_strBreakSound = padlock.m_strBreakSound,
        });
        var (box, shortLock, longLock) = (rig.GetBoard(2, 2)!, rig.GetBoard(2, 4)!, rig.GetBoard(2, 5)!);
        rig.Board.OnCreateObstacle(shortLock, 12);
        rig.Board.OnCreateObstacle(longLock, 11);
        // No frame runs between here and the loop, so all the timers start together and the frame
        // count holds for each of them.
        box.OnHit(new());

        var canvas = Play.NewCanvas();
        Sprite?[] frames = [Sprites.Get("block_red"), Sprites.Get("block_blue"), Sprites.Get("block_green")];
        var (boardClip, image) = (canvas.Image(), canvas.Image());
        bool boardClipDone = false, clipDone = false;
        boardClip.SceneObject.Attach(new Ani2d { m_img = boardClip, m_arrAni2dInfo = [new() { m_AniamtaionName = "turn", m_Sprites = frames }] })
            .Play("turn", done: () => boardClipDone = true);
        image.SceneObject.Attach(new SpriteAnimation { m_img = image, m_arrSpriteAnimationInfo = [new() { m_AniamtaionName = "turn", m_Sprites = frames }] })
            .Play("turn", () => clipDone = true);
        plain.Board.m_bShuffle = true;
        plain.Board.OnStartShuffle();

        (string Name, float Seconds, Func<bool> HasEnded)[] timers =
        [
            ("a broken box", 0.5f, () => !box.IsObstacle()), ("a lock of value 2", 3, () => !shortLock.IsObstacle()),
            ("a lock of value 11", 12, () => !longLock.IsObstacle()), ("the shuffle", 1, () => !plain.Board.IsShuffle()),
            ("a board clip of three frames", 0.2f, () => boardClipDone), ("a clip of three frames", 0.2f, () => clipDone),
        ];
        // Null until the timer has ended; the ??= below then keeps the first frame in which it was
        // seen to end.
        var ended = new int?[timers.Length];
        // Thirteen seconds leave one to spare after the longest timer, so a late end is still
        // reported with its frame.
        for (int count = 1; count <= MathF.Round(13 / frame); count++)
        {
            Loop.Frame(frame);
            foreach (var (i, timer) in timers.Index())
                ended[i] ??= timer.HasEnded() ? count : null;
        }

        // Compared as text, so that a failure names the timer; one that never ended has nothing
        // after its colon.
        Assert.Equal(timers.Select(timer => $"{timer.Name}: {MathF.Round(timer.Seconds / frame)}"),
            timers.Select((timer, i) => $"{timer.Name}: {ended[i]}"));
    });

    /// <summary>
    /// Pictures change every 0.1 s and the clip is done when the third appears, at 0.2 s, without
    /// showing it for its full time.
    /// </summary>
    [Fact]
    public void ASpriteSequenceEndsOnItsLastFrameAndRestartsOnlyWhenAsked() => World.Alone(() =>
    {
        var image = Play.NewCanvas().Image();
        Sprite?[] frames = [Sprites.Get("block_red"), Sprites.Get("block_blue"), Sprites.Get("block_green")];
        var ani = image.SceneObject.Attach(
            new Ani2d { m_img = image, m_arrAni2dInfo = [new() { m_AniamtaionName = "turn", m_Sprites = frames }] });
        int done = 0;
        ani.Play("turn");
        BoardRig.Run(0.12f);
        ani.Play("turn");
        // At 0.12 s the second picture is up. It stays, because playing the same clip again
        // without restart changes nothing.
        Assert.Same(frames[1], image.Sprite);
        ani.Play("turn", restart: true, () => done++);
        // Just short of 0.2 s. Without the restart the clip would have run for 0.12 + 0.18 s and
        // would be done.
        BoardRig.Run(0.18f);
        Assert.Equal(0, done);
        BoardRig.Run(1);
        Assert.Equal((1, frames[2], false), (done, image.Sprite, ani.IsPlay()));
    });
}
