namespace Brask.Runtime;

/// <summary>The id that a creator shares with the skills or buffs it makes, and with their metadata.</summary>
public interface IIdentifyer
{
    int ID { get; }
}
