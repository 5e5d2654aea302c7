/*
 * Folds a sequence into one exact number: amounts add up as fractions, whole factors multiply as a
 * BigInteger converted at the end.
 */
namespace Yardbird.Models;

public static class BigRationalSums
{
    /// <summary>
    /// 0 for no items.
    /// </summary>
    public static BigRational Total<T>(this IEnumerable<T> items, Func<T, BigRational> amount) =>
        items.Aggregate(BigRational.Zero, (sum, item) => sum + amount(item));

    /// <summary>1 for no factors.</summary>
    public static BigRational Product(this IEnumerable<int> factors) =>
        factors.Aggregate(BigInteger.One, (product, factor) => product * factor);
}
