/*
 * Plays one board locally, with optional automatic play and recording. OnCreate loads the data,
 * makes the board manager and applies the options; OnFirstFrame then creates the level with the
 * test placements worked in. From there each frame updates the board first, then the automatic
 * player and the recorder if they are on, while fixed steps go to the board alone. The board
 * reports back through OnBlockDead, OnMatchCount and OnShuffle.
 */
using System.Collections;
using Zorvel;
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace ZorvelTest;

/// <summary>One board with no server and no opponent, played by hand or by an automatic player.</summary>
public partial class PlayerMatchTest : PlayerObject
{
    const float ShuffleNoticeTime = 1, MaskHeight = 2000;

    public AIMatchTest? m_AIMatchTest;
    public BoardManagerMatchTest m_BoardManager = null!;
    public readonly GamePlayHistoryInfo m_GamePlayHistoryInfo = new();
    public Transform m_tranEffectParent = null!;
    public SceneObject m_objShuffleMsg = null!;
    public Label m_textShuffleMsg = null!;
    public Transform m_rectTranPlayer = null!;
    public TestItemBlockInfo[] m_arrItemBlockInfo = [];
    public TestObstacleInfo[] m_arrItemObstacleInfo = [];
    public TestItemBlockInfo[] m_arrCreateBlockInfo = [];
    public SceneObject m_objHideCreator = null!;
    public string m_strLevelInfoFileName = "score_mode";
    public Color m_colorBoard = Color.White;
    public float m_fMinMatchTime = 0.5f;
    public float m_fMaxMatchTime = 2;
    public bool m_bAI;
    public bool m_bTestItemGift;
    public bool m_bRecord;
    public bool m_bShowBlockUID;
    public bool m_bShowCreator;
    Label[] historyLabels = [];

    public GameSocketTest? Recorder { get; private set; }

    public void OnShuffle() => StartRoutine(coShuffle());

    protected override void OnCreate()
    {
        CanvasEffectPoolManager.Instance.SetCanvasParent(m_tranEffectParent);
        DeveloperScene.Prepare();
        // Needs the texts that Prepare has just loaded.
        m_textShuffleMsg.Text = KestavDataManager.ToLocalize("$strKey_Game_No_Puzzles");
        m_objShuffleMsg.SetActive(false);
        m_BoardManager = new(this, OnBlockDead, OnShuffle, OnMatchCount);
        m_BoardManager.OnGameStart(true);
        ApplyOptions();
    }

    protected override void OnFirstFrame() => CreateLevel();

    protected override void OnFrame()
    {
        m_BoardManager.OnUpdate();
        if (m_BoardManager.IsAtRest())
            m_BoardManager.SetUsableMatch();
        m_AIMatchTest?.OnUpdate();
        Recorder?.Recording.OnUpdate();
    }

    protected override void OnFixedStep() => m_BoardManager.OnFixedUpdate();

    /// <summary>
    /// Runs at the start and after each option click. A player or recorder that exists is kept
    /// while its flag stays on, so a click on another option does not begin a new recording;
    /// switching it off drops it, and switching it on again makes a new one.
    /// </summary>
    void ApplyOptions()
    {
        m_AIMatchTest = m_bAI ? m_AIMatchTest ?? new(this, m_BoardManager, m_fMinMatchTime, m_fMaxMatchTime) : null;
        Recorder = m_bRecord ? Recorder ?? StartRecording() : null;
        GameSocketPacket.Instance.SetInfo(Recorder);
        m_objHideCreator.SetActive(!m_bShowCreator);
    }

    static GameSocketTest StartRecording()
    {
        var recorder = new GameSocketTest("test");
        Log.Info("Recording to " + recorder.Recording.m_strFilePathName);
        return recorder;
    }

    void CreateLevel()
    {
        var level = new LevelInfo();
        if (!LevelManager.LoadLevel(m_strLevelInfoFileName, level))
            return;
        // These two set up the level data and the stack height that CreateLevel works from, so
        // they have to come before it.
        PlaceInStacks(level);
        PlaceOnCells(level.m_arrLevelMapInfo);
        m_BoardManager.CreateLevel(level);
        m_rectTranPlayer.Size = m_rectTranPlayer.Size with { Y = level.m_fBoardSize * level.m_nMaxRows };
        m_rectTranMaskArea.Size = m_rectTranMaskArea.Size with { Y = MaskHeight };
    }

    void PlaceInStacks(LevelInfo level)
    {
        level.m_arrLevelMapCreateInfo =
        [
            .. level.m_arrLevelMapCreateInfo,
            .. m_arrCreateBlockInfo.Select(block => new stLevelMapCreateInfo
            {
                m_sbRow = block.sbRow, m_sbCol = block.sbCol, m_nFixedBlockIndex = block.nBlockIndex,
            }),
        ];
        // The usual height is appended, so the maximum has a value even without test blocks and
        // never falls below it. If that height were 3, a block on row 5 would raise it to 5, and
        // one on row 2 would leave it at 3.
        m_BoardManager.m_nCreateMaxRow = m_arrCreateBlockInfo.Select(block => (int)block.sbRow).Append(LevelInfo.StackHeight).Max();
    }

    void PlaceOnCells(stLevelMapInfo[] map)
    {
        foreach (var (row, col, index) in m_arrItemBlockInfo)
        {
            // The index lets the write land in the array element itself. A position that the level
            // does not have gives -1 and is passed over, as is a block index of 0.
            int at = Array.FindIndex(map, entry => entry.m_sbRow == row && entry.m_sbCol == col);
            if (at >= 0 && index != 0)
                map[at].m_nFixedBlockIndex = index;
        }

        foreach (var (row, col, index) in m_arrItemObstacleInfo)
        {
            foreach (var entry in map.Where(entry => entry.m_sbRow == row && entry.m_sbCol == col))
                entry.m_listLayerObstacleIndex.Add(index);
            m_BoardManager.OnCreateObstacle(m_BoardManager.GetBoard(row, col), index);
        }
    }

    void OnBlockDead(Block block)
    {
        // Blocks created as CT_Special are left out of the counts.
        if (block.GetCreateCombineType() != CT_Special)
            OnMatchCount(block.GetCombineType());
    }

    void OnMatchCount(CombineType type)
    {
        var history = m_GamePlayHistoryInfo;
        history.OnMatchCount(type);
        int[] counts = [history.GetThreeMatchCount(), history.GetFireWorksCount(), history.GetBombCount(), history.GetMirrorBallCount()];
        // Zip stops at the shorter side, so with no labels nothing is written.
        foreach (var (label, count) in historyLabels.Zip(counts))
            label.Text = count.ToString();
    }

    /// <summary>
    /// The notice stays up for a second, and the shuffle starts only after it is hidden.
    /// </summary>
    IEnumerator coShuffle()
    {
        m_objShuffleMsg.SetActive(true);
        yield return Wait.Seconds(ShuffleNoticeTime);
        m_objShuffleMsg.SetActive(false);
        m_BoardManager.OnStartShuffle();
    }
}
