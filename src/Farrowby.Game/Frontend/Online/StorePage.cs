/*
 * Builds a product's address from the platform's base link and the identifier, and does nothing
 * when either is empty.
 */
namespace Farrowby.Game.Frontend;

/// <summary>A product's page in the platform's store.</summary>
internal static class StorePage
{
    public static bool Exists(string identifier) => identifier.Length > 0 && PersistentScript.GetURLToLinkTo().Length > 0;

    public static void Open(string identifier)
    {
        if (Exists(identifier))
        {
            // Escaping keeps a character such as & in the identifier from changing the link.
            World.Current.Services.Links.Open(PersistentScript.GetURLToLinkTo() + Uri.EscapeDataString(identifier));
        }
    }
}
