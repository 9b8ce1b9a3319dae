namespace Farrowby.Game.Room;

/// <summary>How long the queue waits for each named animation; the clips are made to these lengths.</summary>
public sealed class AnimationLengthScript : Component
{
    private const float UnknownLength = 0.01f;

    private static readonly Dictionary<string, float> Lengths = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Interact"] = 1,
        ["StartWalk"] = 0.2222222f,
        ["Crate"] = 1.333333f,
        ["Crouch"] = 1.833333f,
        ["Wash"] = 2.416667f,
        ["Jump"] = 0.8333333f,
        ["CavDrink"] = 2.166667f,
        ["ServeDrink"] = 1.833333f,
        ["RackhamGive"] = 1.5f,
        ["ProfessorGive"] = 1.25f,
        ["PeriwigGive"] = 1.833333f,
        ["ThumbsUp"] = 0.5833333f,
        ["CheckEgg"] = 0.75f,
        ["GroatChamberGive"] = 1.5f,
        ["GroatCourtHammer"] = 2,
        ["TansyThrow"] = 0.8333333f,
        ["EatAllBiscuits"] = 1.75f,
        ["EatABiscuit"] = 1.083333f,
        ["WhiskeyCatch"] = 2.416667f,
        ["MellyAmputation"] = 1.833333f,
    };

    public float GetLengthOfAnimation(string? theName) => Lengths.GetValueOrDefault(theName?.Trim() ?? "", UnknownLength);

    /// <summary>Always 0: clips are keyed in seconds and have no frame rate.</summary>
    public float GetFramerateOfClip(string theName) => 0;

    /// <summary>Does nothing: clips are keyed in seconds and have no frame rate.</summary>
    public void SetFrameRateOfAnimationClipType(string theName, float fr)
    {
    }
}
