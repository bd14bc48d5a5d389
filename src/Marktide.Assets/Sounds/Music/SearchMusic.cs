using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;

namespace Marktide.Assets.Sounds.Music;

/// <summary>A ticking clock and a tune that never resolves, for the wait for an opponent.</summary>
internal sealed class SearchMusic : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue) =>
        catalogue.AddSound("battle_searching_room", Loudness.Normal, Compose);

    // It plays over the city's music, so it has no bass and keeps to notes that suit that key.
    private static Sound Compose() =>
        new Score(tempo: 104, bars: 4)
            .Section("C C C C")
            .Melody(Bell, 0.15, "G5 . . . . . . . | A5 . . . . . . . | G5 . . . . . . . | D6 . . . . . . .")
            .Beat(Knock(1170), 0.4, "x . o .")
            .Beat(Knock(880), 0.3, ". x")
            .Beat(Shaker(), 0.1, "x o")
            .ToLoop();
}
