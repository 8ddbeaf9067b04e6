/*
 * Draws 200 times per case, so that every possible restaurant all but surely turns up; the first
 * has none before it and gets itself.
 */
namespace Tarnoly.Tests;

public sealed class GuestTests : ServiceTest
{
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(5, new[] { 1, 2, 3, 4 })]
    public void An_older_restaurant_is_any_one_before_this(int sceneId, int[] older)
    {
        var drawn = Enumerable.Range(0, 200).Select(_ => GuestSvr.INSTANCE.GetRanOldSceneId(sceneId));
        Assert.Equal(older, drawn.Distinct().Order());
    }
}
