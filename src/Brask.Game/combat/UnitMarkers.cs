namespace Brask.Runtime;

/// <summary>A component that only fights; an ally shown at home does without it.</summary>
public interface IInGameBehaviour;

/// <summary>A component for the home screen alone; an ally in battle does without it.</summary>
public interface IOutGameBehaviour;

/// <summary>A component that finds its neighbours once its template is put together, so that no copy has to search.</summary>
public interface IInspectorValidated
{
    void OnInspectorValidate();
}
