using Zorvel;

namespace ZorvelTest;

/// <summary>A lobby connection and nothing else, for trying the room service by itself.</summary>
public sealed class SingleModeTest : RoomNetworkLobbyBehaviour;
