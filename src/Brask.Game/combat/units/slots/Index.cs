namespace Brask.Runtime;

/// <summary>The ship's slots. Their names are part of the stored settings.</summary>
public enum Index
{
    Captain,
    Sail,
    Body,
    Head,
    Tail,
    MixWeapon_0,
    MixWeapon_1,
    MixWeapon_2,
    Pet,
    MixWeapon_3,
    MixWeapon_4,
    MixWeapon_5,
    Ufo,
}
