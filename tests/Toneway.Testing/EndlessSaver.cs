using Excel2Json.Data;

namespace Toneway.Testing;

/// <summary>A process that saves one more coin and one more point of experience, over and over.</summary>
public static class EndlessSaver
{
    public const string UNDER_WAY = "Saving";

    public static GameProcess Start(string dataFolder) => new("Toneway.Testing.dll", [dataFolder], []);

    private static void Main(string[] arguments)
    {
        using var host = new TestHost(arguments[0]);
        host.Await(TableTool.Build());
        for (var saves = 0; saves < 1_000_000; saves++)
        {
            SaveData.ModifyCoin(1, false);
            SaveData.ModifyExp(1, true);
            if (saves == 0)
            {
                Console.WriteLine(UNDER_WAY);
            }
        }
    }
}
