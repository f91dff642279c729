namespace Zorvel;

/// <summary>A step that a tap ends.</summary>
public class UITutorialViewDefault : UITutorialViewBase
{
    public override void OnClickScreen() => FinishGame();
}
