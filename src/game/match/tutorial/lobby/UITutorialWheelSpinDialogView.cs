namespace Zorvel;

/// <summary>What the guide says about the wheel.</summary>
public class UITutorialWheelSpinDialogView : UITutorialViewDialog;
