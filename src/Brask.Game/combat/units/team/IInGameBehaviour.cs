namespace Brask.Runtime;

/// <summary>A component that only fights; an ally shown at home does without it.</summary>
public interface IInGameBehaviour;

/// <summary>A component for the home screen alone; an ally in battle does without it.</summary>
public interface IOutGameBehaviour;
