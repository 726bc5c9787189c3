/*
 * Runs scripts of adds (+) and removes (-) against `SlotSet` and compares the order of its items.
 */
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class SlotSetTests
{
    /// <summary>
    /// In the fourth word's place of the third case, d takes the slot of a, removed last, then e
    /// takes that of c, and f goes to the end: dbef. Repeated adds and removes of absent items
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData("+a +b +c", "abc")]
    [InlineData("+a +b +c -b +d", "adc")]
    [InlineData("+a +b +c -c -a +d +e +f", "dbef")]
    [InlineData("+a +b -a +c +d", "cbd")]
    [InlineData("+a +a -b", "a")]
    [InlineData("+a -a -a +b +c", "bc")]
    public void ANewItemTakesThePlaceOfTheOneRemovedLast(string changes, string order)
    {
        var set = new SlotSet<string>();
        foreach (var change in changes.Split(' '))
        {
            var item = change[1..];
            _ = change[0] == '+' ? set.Add(item) : set.Remove(item);
        }

        Assert.Equal(order, string.Concat(set));
        Assert.Equal(order.Length, set.Count);
    }
}
