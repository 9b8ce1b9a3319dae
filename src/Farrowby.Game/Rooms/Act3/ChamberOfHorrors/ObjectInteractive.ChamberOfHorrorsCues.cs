namespace Farrowby.Game.Interaction;

// Cues that the clips of the chamber of horrors name.
public partial class ObjectInteractive
{
    public void DoGunshotRange() => DoSoundWithRumble("shoot_gun", "MGFG");

    public void HitGunshotRange() => DoSound("shoot_hit_metal2", "MGBG");

    public void FailGunshotRange() => DoSound("shoot_hit_metal3", "MGBG");

    public void BGGunshotRange() => DoSound("shoot_hit_metal1", "MGBG");
}
