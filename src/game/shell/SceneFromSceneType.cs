namespace Zorvel;

/// <summary>Where the loading scene is on its way to.</summary>
public enum SceneFromSceneType : byte
{
    @@SFST
}
