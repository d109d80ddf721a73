using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The blessings that this run can offer, the order they are dealt in, and the re-rolls of each offer.</summary>
public sealed class BlessingManager : MonoSingleton<BlessingManager>
{
    public int roll_by_free = 2;
    public int roll_by_blessing = 2;
    public int roll_by_ads = 2;

    Queue<SkillMetadata> m_queue_skill_metadata = [];

    SkillMetadata[] m_skill_metadata = [];

    public SkillMetadata[] skill_metadata => m_skill_metadata;

    /// <summary>Some blessing is still below its cap.</summary>
    public bool HasOffer => Array.Exists(skill_metadata, IsBelowCap);

    public void Set(int[] ids) => m_skill_metadata = Array.ConvertAll(ids, id => SkillMetadata.Load(id).WaitForCompletion());

    /// <summary>Shuffles the blessings that can still be taken into a new queue.</summary>
    public void StartNew()
    {
        var candidates = Array.FindAll(skill_metadata, IsBelowCap);
        candidates.Shuffle();
        m_queue_skill_metadata = new(candidates);
    }

    /// <summary>The next blessing, which goes back to the end of the queue: a short queue repeats itself.</summary>
    public SkillMetadata Get()
    {
        var next = m_queue_skill_metadata.Dequeue();
        m_queue_skill_metadata.Enqueue(next);
        return next;
    }

    static bool IsBelowCap(SkillMetadata blessing) => Player.Instance.wing_man.TimesTaken(blessing) < blessing.max_stack;
}
