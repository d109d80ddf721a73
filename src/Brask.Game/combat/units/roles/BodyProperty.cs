/*
 * Maps each slot to a transform on the hull, which Team uses as the parent of the ally in that
 * slot. LoadPositions fills the fields by searching for fixed child names, so renaming an anchor
 * in the hull's template breaks the link. Point lists the anchors' local positions in the order of
 * the enum's numbers, so its array can be indexed by slot; the body has no anchor and gets zero
 * there.
 */
namespace Brask.Runtime;

/// <summary>Marks a hull, and holds the anchors that the other allies stand on.</summary>
public sealed class BodyProperty : RoleProperty, IBody, IProperty
{
    public Transform? m_captain, m_sail, m_head, m_tail;
    public Transform? m_weapon_0, m_weapon_1, m_weapon_2, m_weapon_3, m_weapon_4, m_weapon_5;
    public Transform? m_pet, m_ufo;

    /// <summary>
    /// The body's own slot falls through to null, as it does not stand on itself.
    /// </summary>
    public Transform? GetTransform(Index slot) => slot switch
    {
        Index.Captain => m_captain,
        Index.Sail => m_sail,
        Index.Head => m_head,
        Index.Tail => m_tail,
        Index.MixWeapon_0 => m_weapon_0,
        Index.MixWeapon_1 => m_weapon_1,
        Index.MixWeapon_2 => m_weapon_2,
        Index.MixWeapon_3 => m_weapon_3,
        Index.MixWeapon_4 => m_weapon_4,
        Index.MixWeapon_5 => m_weapon_5,
        Index.Pet => m_pet,
        Index.Ufo => m_ufo,
        _ => null,
    };

    /// <summary>
    /// A missing anchor counts as zero, which keeps Point at full length with its indices in step.
    /// </summary>
    public static Vector3 GetLocalPosition(Transform? anchor) => anchor?.LocalPosition ?? Vector3.Zero;

    /// <summary>Where each slot's anchor stands, by slot number.</summary>
    public Vector3[] Point() => [.. Enum.GetValues<Index>().Select(slot => GetLocalPosition(GetTransform(slot)))];

    /// <summary>Finds the anchors by name under the body's first child.</summary>
    public void LoadPositions()
    {
        (m_captain, m_sail, m_head, m_tail) = (Anchor("Captain"), Anchor("Sail"), Anchor("Head"), Anchor("Tail"));
        (m_weapon_0, m_weapon_1, m_weapon_2) = (Anchor("Weapon (0)"), Anchor("Weapon (1)"), Anchor("Weapon (2)"));
        (m_weapon_3, m_weapon_4, m_weapon_5) = (Anchor("Weapon (3)"), Anchor("Weapon (4)"), Anchor("Weapon (5)"));
        (m_ufo, m_pet) = (Anchor("Ufo"), Anchor("Pet"));

        // The hull must have a first child to search; a name that is not found there leaves its
        // anchor null.
        Transform? Anchor(string name) => Transform.Children[0].SceneObject.Child(name)?.Transform;
    }
}
