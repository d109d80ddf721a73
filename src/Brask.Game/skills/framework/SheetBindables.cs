using BrunikSheets;

namespace Brask.Runtime;

/// <summary>Marks the skill creators for the sheet importer.</summary>
[ContentAsset(ImportType.BindData, "ID", PathNameKey = "Prefab Path")]
public interface ISkillPropertyBindable;

/// <summary>Marks the buff creators for the sheet importer.</summary>
[ContentAsset(ImportType.BindData, "ID", PathNameKey = "Prefab Path")]
public interface IBuffCreatorBindable;
