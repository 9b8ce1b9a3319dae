namespace Farrowby.Game.Frontend;

/// <summary>The movie behind one of the short names that rooms ask for.</summary>
/// <param name="HasOwnSound">Without it the room's music plays on under the picture.</param>
public sealed record MovieFile(string Key, string File, bool HasOwnSound = true)
{
    /// <summary>A key matches any name that contains it, so the longer of two alike comes first.</summary>
    private static readonly MovieFile[] Table =
    [
        new("flickerES", "flickerbye_es"),
        new("flicker", "flickerby_en_de_it"),
        new("winrace", "cine_2B"),
        new("race", "cine_2A"),
        new("heartless", "cine_3"),
        new("fleet", "cine_4"),
        new("journey", "cine_5"),
        new("battle", "cine_6"),
        new("volcano", "cine_7", HasOwnSound: false),
        new("vovezidaz", "cine_5-5"),
    ];

    public static MovieFile? For(string movieName) =>
        Array.Find(Table, movie => movieName.Contains(movie.Key, StringComparison.OrdinalIgnoreCase));

    public Movie? Load() => World.Current.Load<Movie>("Movies/" + File);

    /// <summary>Sets the movie's stage up now and has its pictures made in the background, so that it starts without a stall.</summary>
    public void Prepare()
    {
        if (Load() is { } movie)
        {
            World.Current.PrepareMovie(movie);
        }
    }
}
