namespace ZorvelTool;

/// <summary>A tool with nothing to do on the client: the server makes the computer players.</summary>
public class ToolMakeBotInfo : Component;
