namespace Brask.Tools;

/// <summary>Every sound group that the code plays, or that a field with "sfx" in its name holds, has a recipe.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var inCode = CodeLiterals.All()
            .Where(literal => literal.PassedTo is { Name: nameof(Audio.Play) } method && method.DeclaringType == typeof(Audio))
            .Select(literal => (Place: "The code", Group: (string?)literal.Text));
        var inContent = ContentGraph.Items().SelectMany(entry => ContentGraph.FieldsOf(entry.Item)
            .Where(field => field.Name.Contains("sfx", StringComparison.OrdinalIgnoreCase))
            .Select(field => (Place: entry.Address, Group: field.GetValue(entry.Item) as string)));

        return inCode.Concat(inContent).Distinct()
            .Where(use => !string.IsNullOrEmpty(use.Group) && !Audio.Sounds!.HasGroup(use.Group))
            .Select(use => $"{use.Place} plays the sound group '{use.Group}', which has no recipe.");
    }
}
