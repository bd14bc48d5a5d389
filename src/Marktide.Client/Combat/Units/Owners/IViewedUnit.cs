namespace Marktide.Client.Combat;

/// <summary>What a unit view needs of the unit that it shows.</summary>
public interface IViewedUnit : TextureSheetAnimationCtrl.IAnimationListener
{
    bool IsTower { get; }

    /// <summary>The muzzle point, which the view places for each sheet.</summary>
    Node? attackPos { get; }

    bool IsAttackable();

    /// <summary>The frame rate at which to play a state's sheet, given the sheet's own.</summary>
    float GetFPSRatio(Common.State state, float fpsCurrent);
}
