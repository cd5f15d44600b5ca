using System.Text;

namespace Tavren.Driver;

/// <summary>A settings server that is slow or down, or throws the switches that the shipped settings leave alone.</summary>
internal sealed class FickleServer(Rng dice) : IHttp
{
    public const string Url = "http://settings.invalid";

    private const string Answer = """
        { "content": { "bannerConfig": {
            "MoreInterstitialAdProbability": 0.5, "SingleMultiSwitchProbability": 0.5, "DoorRebornMaxCount": 3,
            "WarriorsSkillCD1": 20, "WarriorsSkillCD2": 20, "WarriorsSkillCD3": 0,
            "DifficultyControlCountry": ["cn"], "DifficultyControlMonsterHPX": 0.5 } } }
        """;

    public async Task<HttpAnswer> SendAsync(HttpCall call)
    {
        await Delay.Frames(dice.Range(1, 1000));
        return dice.Value < 0.3f
            ? HttpAnswer.Failure("The server is down.")
            : new HttpAnswer(200, null, Encoding.UTF8.GetBytes(Answer), new Dictionary<string, string>());
    }
}
