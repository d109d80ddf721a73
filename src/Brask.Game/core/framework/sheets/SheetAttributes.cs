namespace BrunikSheets;

/// <summary>How a spreadsheet importer fills a class.</summary>
public enum ImportType { BindData, Magic, Automatic, Manual }

/// <summary>Hears that the rows of a sheet have been bound into it.</summary>
public interface IOnBindingCompleted
{
    void OnBindingCompleted();
}

/// <summary>Marks a class, or all that implement an interface, as filled from a sheet.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public sealed class ContentAssetAttribute(ImportType importType, string primaryKey = "") : Attribute
{
    public ImportType ImportType => importType;

    public string PrimaryKey => primaryKey;

    public string PathNameKey { get; set; } = "";
}

/// <summary>Marks a member as filled from the column of its own name, or of the alias.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ContentAttribute(string alias = "") : Attribute
{
    public string Alias => alias;

    public string Delimiter { get; set; } = "";
}

/// <summary>The column also names the member's class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PolymorphicContentAttribute(string alias = "") : ContentAttribute(alias);

/// <summary>The column holds a list of whole numbers.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IntArrayContentAttribute(string alias = "") : ContentAttribute(alias);

/// <summary>The member takes a block of cells of this size.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class BlobAttribute(int size) : Attribute
{
    public virtual int Size => size;
}

/// <summary>The name by which a sheet picks this type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class PolymorphicNameAttribute(string name = "") : Attribute
{
    public readonly string Name = name;
}

/// <summary>Marks a class that takes part in an import; a lower order goes first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentCallbacksAttribute : Attribute
{
    public int Order { get; set; } = 100;
}
