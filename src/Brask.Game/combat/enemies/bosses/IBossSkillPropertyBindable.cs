using BrunikSheets;

namespace Brask.Runtime;

/// <summary>Marks the boss skills whose numbers a sheet fills in.</summary>
[ContentAsset(ImportType.BindData, "ID", PathNameKey = "Prefab Path")]
public interface IBossSkillPropertyBindable;
