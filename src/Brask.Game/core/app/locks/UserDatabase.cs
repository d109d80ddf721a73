namespace Brask.Runtime;

/// <summary>What is stored about the player.</summary>
public static class UserDatabase
{
    const string LevelKey = "user_level";

    public static int Level { get => Settings.GetInt(LevelKey); set => Settings.SetInt(LevelKey, value); }
}
