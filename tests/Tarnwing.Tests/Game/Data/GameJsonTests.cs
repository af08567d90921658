/*
 * Pins how game records are read and written as JSON by comparing the exact text that
 * GameJson.Write gives, so member order and omitted members count too.
 */
namespace Tarnwing.Tests.Game;

public sealed class GameJsonTests
{
    [Fact]
    public void Reading_fills_nested_records_in_place_and_leaves_shared_numbers_alone()
    {
        // Lists are appended to, [1] and [2] giving [1,2], and maps are merged, so "a" keeps its 1
        // while "b" turns from 2 to 5.
        var record = GameJson.Read<Sample>(
            """
            {
              "nested": { "value": 7 }, "list": [2], "map": { "b": 5 }, "emptied": null, "unknown": 1,
              "amount": { "value": 8000, "exp": 0 }
            }
            """)!;

        Assert.Equal(
            """
            {"nested":{"type":"HC","value":7,"extraValue":"x"},"list":[1,2],"map":{"a":1,"b":5},"emptied":null,
            "amount":{"value":8000,"exp":0}}
            """.ReplaceLineEndings(""),
            GameJson.Write(record));
        // Sample.amount starts as the shared ZERO, so reading 8000 has to give the record another
        // number instead of filling this one.
        Assert.Equal(0, IdleNumber.ZERO.value);
    }

    [Fact]
    public void A_reward_is_written_without_its_popup_and_callback()
    {
        var reward = new Reward(RewardType.AC, new IdleNumber(2.5, 6), "id", "POPUP", () => { });

        var json = GameJson.Write(reward);

        Assert.Equal("""{"rewardData":{"type":"AC","value":2.5,"extraValue":"6"},"objectId":"id"}""", json);
        Assert.Equal(json, GameJson.Write(GameJson.Read<Reward>(json)));
    }

    private sealed class Sample
    {
        public RewardData nested = new(RewardType.HC, 1, "x");
        public List<int> list = [1];
        public Dictionary<string, int> map = new() { ["a"] = 1, ["b"] = 2 };
        public RewardData? emptied = new();
        public IdleNumber amount = IdleNumber.ZERO;

        public int Count => list.Count;
    }
}
