namespace Tarnwing.Forge.Modelling;

/// <summary>Lets one description be built twice: in full for the hangar, and coarsely for flying.</summary>
public static class Detail
{
    [ThreadStatic]
    private static bool coarse;

    public static T Pick<T>(T full, T reduced) => coarse ? reduced : full;

    public static T Coarsely<T>(Func<T> build)
    {
        var before = coarse;
        coarse = true;
        try
        {
            return build();
        }
        finally
        {
            coarse = before;
        }
    }
}
