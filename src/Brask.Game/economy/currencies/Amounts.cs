namespace Tarsin.Economy;

/// <summary>Arithmetic for amounts that stop at the limits of an int instead of wrapping round.</summary>
public static class Amounts
{
    public static int Add(int amount, long change) => int.CreateSaturating(amount + change);

    public static int Total(IEnumerable<int> amounts) => int.CreateSaturating(amounts.Sum(amount => (long)amount));
}
