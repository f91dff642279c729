namespace Zorvel;

/// <summary>The tournament mode's item result. It differs in nothing, and no screen opens it.</summary>
public class UIItemGetResultZadIvuDodoz : UIItemGetResult;
