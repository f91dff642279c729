using System.Text.Json.Nodes;
using Zorvel.ContentBuilder;
using Zorvel.Engine;

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: Zorvel.ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER SETTINGS_FILE");
    return 2;
}

// Level and stage files are enciphered with the game's own passphrase.
var settings = JsonNode.Parse(File.ReadAllText(args[2]))!;
Application.Settings = key => Environment.GetEnvironmentVariable("ZORVEL_" + key) ?? settings[key]?.ToString();

var build = new ContentBuild(args[0], args[1], args[2]);
return build.Run() ? 0 : 1;
