/*
 * Names the flag set when Tansy picks up the Professor's book.
 */
namespace Farrowby.Game;

public static partial class Flags
{
    public const string HasBook = "hasBook";
}
