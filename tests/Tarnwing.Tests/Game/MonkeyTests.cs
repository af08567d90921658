namespace Tarnwing.Tests.Game;

public sealed class MonkeyTests
{
    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int seed) => Monkey.Play(seed, minutes: 5);
}
