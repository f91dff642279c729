namespace Zorvel;

/// <summary>Where the loading scene is on its way to.</summary>
public enum SceneFromSceneType : byte
{
    SFST_TitleToLobby = 0,
    SFST_ToTutorialGame1 = 1,
    SFST_ToTutorialGame2 = 2,
    SFST_ToScoreGame = 3,
    SFST_ToZadIvuDodoz = 4,
    SFST_ToDuelGame = 5,
    SFST_ToCoopGame = 6,
    SFST_GameToLobby = 7,
}
