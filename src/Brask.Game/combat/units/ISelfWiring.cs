namespace Brask.Runtime;

/// <summary>A component that finds its neighbours once its template is put together, so that no copy has to search.</summary>
public interface ISelfWiring
{
    void OnInspectorValidate();
}
