using Zorvel.ContentBuilder;

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: Zorvel.ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER SETTINGS_FILE");
    return 2;
}

var build = new ContentBuild(args[0], args[1], args[2]);
return build.Run() ? 0 : 1;
