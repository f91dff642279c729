/*
 * Prepares the stage files and checks the duel's stage. The step writes each XML source in
 * enciphered form under its own name, and the check loads one stage through the game's own
 * ScoreStageInfo and tests its rounds.
 */
namespace Zorvel.ContentBuilder.Stages;

/// <summary>Enciphers each stage's XML source, then reads the duel's stage back as the game does.</summary>
public sealed class StageStep : IContentStep, IContentCheck
{
    const string Folder = "stages";

    void IContentStep.Run(ContentBuild build)
    {
        foreach (string file in build.Sources(Folder, "*.xml"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // The bytes are enciphered unparsed, so this loop does not notice malformed XML.
            build.Write($"game/{StageFile.Folder}{name}.bytes", SerializerLib.EncryptByte(File.ReadAllBytes(file)));
        }
    }

    void IContentCheck.Run(ContentBuild build)
    {
        var stage = new ScoreStageInfo();
        stage.LoadStageInfo(ScoreStageInfo.ScoreStage);
        var rounds = stage.m_listRound;
        // TrueForAll holds for an empty list, so only the count can reveal that no rounds were
        // loaded.
        if (rounds.Count != ScoreStageInfo.RoundCount || !rounds.TrueForAll(round => round.m_nMove > 0 && round.m_fPlayTime > 0))
        {
            build.Error(
                Path.Combine(build.SourceFolder, Folder, ScoreStageInfo.ScoreStage + ".xml"), 1,
                $"the duel needs exactly {ScoreStageInfo.RoundCount} rounds, each with a \"move\" and a \"playTime\" above 0");
        }
    }
}
