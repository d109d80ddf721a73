namespace Brask.Tools;

/// <summary>The options that mean the same to every verb.</summary>
static class CommonOptions
{
    extension(CommandLine line)
    {
        public int Seed => line.Number("--seed") ?? 1;

        /// <summary>Takes the data folder for this process; null when none is named.</summary>
        public DataFolder? ClaimDataFolder() => line.Text("--data-dir") is { } path
            ? DataFolder.Claim(path) ?? throw new UsageException($"A running game is using {path}.")
            : null;
    }
}
