namespace Zorvel;

/// <summary>Picks a message box's window and its default title.</summary>
public enum MessageBoxType : byte { MBT_Normal = 0, MBT_Error = 1, MBT_NotEnough = 2, MBT_FBSignIn = 3, MBT_FBSignOut = 4 }

public enum MessageBoxButtonType : byte { MBBT_OK = 0, MBBT_YesNo = 1, MBBT_Continue = 2 }
