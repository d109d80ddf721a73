using BrunikSheets;

namespace Brask.Runtime;

/// <summary>One way of playing a zone: its days, and the stories and blessings that a run may meet on them.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class Zone : DataAsset
{
    public IStage[] stages = [];

    /// <summary>For each day, the event button that starts its fight.</summary>
    public ButtonType[] button_type = [];

    /// <summary>For each day, the key of the text that announces its fight.</summary>
    public string[] fighting_text = [];

    public Stories[] stories = [];
    public SkillList[] skills = [];
}

/// <summary>The fight of one day.</summary>
public interface IStage;

/// <summary>A day of waves, fought in order.</summary>
public sealed class StageEnemy : IStage
{
    public int[] waves_id = [];
}

/// <summary>A day against one boss, given by its enemy index within the zone.</summary>
public sealed class StageBoss : IStage
{
    public int boss_id;
}

/// <summary>The id of a story for each day.</summary>
public sealed class Stories
{
    public int[] ids = [];

    public int this[int day] => ids[day];
}

/// <summary>The skills that a run offers as blessings.</summary>
public sealed class SkillList
{
    public int[] ids = [];

    public override string ToString() => string.Join(',', ids);
}
