namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The objects of the tea shop that scripts find by name.</summary>
public static class TeaShopObjects
{
    public const string CoffeeMachine = "CoffeeMachine";
    public const string Magazine = "TSMagazine";
    public const string Nancy = "Nancy";
    public const string Periwig = "Periwig";
    public const string Professor = "Professor";
    public const string Steam = "Steam";
}
