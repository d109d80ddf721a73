using Brask.Desktop;

const string Usage = "Brask [--data-dir DIR] [--seed N] [--scene Test|AdTest|AutoCampaign]";

try
{
    var line = new CommandLine(args, Usage);
    string? scene = line.Text("--scene");
    if (scene is not (null or "Test" or "AdTest" or "AutoCampaign"))
        throw new UsageException($"There is no developer scene '{scene}'.");

    // Without --seed a launch takes a fresh one from the host; it is logged, so the run can be played again.
#pragma warning disable RS0030
    int seed = line.Number("--seed") ?? Environment.TickCount;
#pragma warning restore RS0030
    string path = line.Text("--data-dir") ?? Machine.DataFolder;
    if (path.Length == 0 || (Path.Exists(path) && !Directory.Exists(path)))
        throw new UsageException($"--data-dir takes a folder, and '{path}' is none.");

    using var folder = Claim(path);
    Launcher.Run(folder, seed, scene is null ? null : $"Scenes/{scene}");
    return 0;
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\nUsage: {Usage}");
    return 2;
}
catch (LaunchException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

// A folder that cannot be locked could let a second copy save over the first, so no copy plays on it.
static DataFolder Claim(string path)
{
    try
    {
        return DataFolder.Claim(path) ?? throw new LaunchException($"Brask is already running on {path}.");
    }
    catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
    {
        throw new LaunchException($"Brask cannot hold its data folder {path}: {fault.Message}");
    }
}
