namespace Zorvel;

/// <summary>The lobby's tab windows, from left to right.</summary>
public enum UnderMenuType : byte { UMT_Shop, UMT_Club, UMT_Lobby, UMT_Tournament, UMT_MiniWorld, UMT_MAX }
