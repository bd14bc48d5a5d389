namespace Marktide.Assets.Sounds.Kit;

/// <summary>How loud a finished sound is: the level of its loudest tenth of a second, in decibels.</summary>
internal enum Loudness
{
    /// <summary>Footsteps, which never stop.</summary>
    Faint = -32,

    /// <summary>What is heard many times a minute: clicks and blows.</summary>
    Soft = -23,
    Normal = -18,

    /// <summary>Fanfares, and the rare big bang.</summary>
    Loud = -14,
}
