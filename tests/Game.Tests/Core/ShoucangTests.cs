/*
 * Exercises Shoucang, a collection of distinct integers that exposes its members twice: XuLie
 * keeps them in insertion order and ChaJi holds them as a set. Each test builds its own instance,
 * changes it through Jia, Shan or ShanWei, and then checks the result. The rule behind the checks
 * is that both views hold the same members.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

public class ShoucangTests
{
    [Fact]
    public void AddingKeepsOrderAndRefusesDuplicates()
    {
        var s = new Shoucang();
        Assert.True(s.Jia(5));
        Assert.True(s.Jia(3));
        Assert.True(s.Jia(9));
        Assert.False(s.Jia(3));

        Assert.Equal([5, 3, 9], s.XuLie);
        Assert.Equal(3, s.Liang());
        Assert.Equal(3, s.Qu(1));
        Assert.True(s.Han(9));
        Assert.False(s.Han(4));
    }

    [Theory]
    [InlineData(3, true, new[] { 5, 9 })]
    [InlineData(4, false, new[] { 5, 3, 9 })]
    [InlineData(5, true, new[] { 3, 9 })]
    public void RemovingByValue(int zhi, bool expected, int[] left)
    {
        var s = new Shoucang([5, 3, 9]);

        Assert.Equal(expected, s.Shan(zhi));
        Assert.Equal(left, s.XuLie);
        Assert.Equal(left.Length, s.Liang());
        Assert.False(s.Han(zhi));
    }

    /// <summary>
    /// Positions 3 and 100 lie past the last index, 2, and must leave the list whole instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 9 })]
    [InlineData(1, new[] { 5, 9 })]
    [InlineData(2, new[] { 5, 3 })]
    [InlineData(3, new[] { 5, 3, 9 })]
    [InlineData(100, new[] { 5, 3, 9 })]
    public void RemovingByPosition(int wei, int[] left)
    {
        var s = new Shoucang([5, 3, 9]);

        s.ShanWei(wei);

        Assert.Equal(left, s.XuLie);
        // Both sides are sorted because only membership counts here, not the order in which the
        // set enumerates.
        Assert.Equal(left.Order(), s.ChaJi.Order());
    }

    [Fact]
    public void RemovingPastTheEndRebuildsAnOrderThatDriftedFromTheSet()
    {
        // Someone wrote the public fields directly: the order lost a member the set still has.
        var s = new Shoucang([5, 3, 9]);
        // The order is now [5, 9] while the set still has three members, so position 2 is past the
        // end of the order.
        s.XuLie.Remove(3);

        s.ShanWei(2);

        Assert.Equal(s.ChaJi.Count, s.XuLie.Count);
        Assert.Equal([5, 9], s.XuLie);
        Assert.DoesNotContain(3, s.ChaJi);
    }

    [Fact]
    public void BuildingFromAListDropsRepeatsInFirstOccurrenceOrder()
    {
        var s = new Shoucang([7, 2, 7, 4, 2]);

        Assert.Equal([7, 2, 4], s.XuLie);
        Assert.Equal(3, s.Liang());
        Assert.Equal(s.XuLie.Order(), s.ChaJi.Order());
    }
}
