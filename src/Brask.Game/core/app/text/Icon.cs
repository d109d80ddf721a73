namespace Brask.Runtime;

/// <summary>The glyphs of the icon font. A rank's glyph has the rank's own number.</summary>
public enum Icon
{
    RANK_F = 0,
    RANK_E = 1,
    RANK_D = 2,
    RANK_C = 3,
    RANK_B = 4,
    RANK_A = 5,
    RANK_S = 6,
    RANK_SR = 7,
    RANK_SSR = 8,
    RANK_X = 9,
    RANK_Y = 10,
    RANK_Z = 11,
    PROPERTY_ATTACK = 16,
    PROPERTY_ATTACK_SPEED = 17,
    PROPERTY_CRITICAL_RATE = 18,
    PROPERTY_CRITICAL_DAMAGE_SCALE = 19,
    PROPERTY_AMP = 20,
    PROPERTY_HEALTH = 21,
    PROPERTY_SHIELD = 22,
    PROPERTY_DEFEND = 23,
    PROPERTY_DURABILITY = 24,
    DAMAGE_PER_SECOND = 25,
    POWER = 26,
    CURRENCY_COIN = 32,
    CURRENCY_GEM = 33,
    CURRENCY_ENERGY = 34,
    CURRENCY_CARD = 35,
    ADD = 40,
}
