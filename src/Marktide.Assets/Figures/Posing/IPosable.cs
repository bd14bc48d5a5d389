using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Posing;

/// <summary>Something that idle, walk and attack sheets can be made of.</summary>
internal interface IPosable
{
    Stance Stance { get; }

    /// <summary>How many degrees the camera looks down on it.</summary>
    float CameraPitch { get; }

    void AddTo(Model model, Pose pose);
}
