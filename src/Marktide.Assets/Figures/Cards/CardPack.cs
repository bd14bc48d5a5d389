using Marktide.Assets.Figures.Cast.Guests;
using Marktide.Assets.Figures.Cast.Townsfolk;
using Marktide.Assets.Figures.Cast.Troops;
using Marktide.Shared.Rules;
using static Marktide.Assets.Figures.Cards.CardFrames;

namespace Marktide.Assets.Figures.Cards;

/// <summary>
/// The cards' pictures by card type number, for every card kind of the configuration: its art on its backdrop, in the
/// frame of its rarity. Also the rarity plates and the shimmer.
/// </summary>
internal sealed class CardPack : IAssetPack
{
    private const string Thumbnails = "Textures/BattleCards/";
    private const string Tiles = "Image/Defence/BattleCards/";

    /// <summary>The figures and emblems that cards show, by the names that the card kinds give them.</summary>
    private static readonly Dictionary<string, Func<uint, CardArt>> _arts = new()
    {
        ["FatDamon"] = backdrop => new Portrait(new FatDamon()).On(backdrop),
        ["Molotov"] = backdrop => new Portrait(new Molotov()).On(backdrop),
        ["Copper"] = backdrop => new Portrait(new Copper()).On(backdrop),
        ["Bomber"] = backdrop => new Portrait(new Bomber()).On(backdrop),
        ["Skinnies"] = backdrop => new Portrait(new Skinny(), hasCompany: true).On(backdrop),
        ["Stone"] = backdrop => new Portrait(new Stone()).On(backdrop),
        ["Slingshot"] = backdrop => new Portrait(new Slingshot()).On(backdrop),
        ["CaptainVlad"] = backdrop => new Portrait(new CaptainVlad()).On(backdrop),
        ["Rider"] = backdrop => new Portrait(new Rider(), yaw: 48).On(backdrop),
        ["Trigger"] = backdrop => new Portrait(new Trigger()).On(backdrop),
        ["Tramps"] = backdrop => new Portrait(new Tramp()).On(backdrop),
        ["Gangster"] = backdrop => new Portrait(new Gangster()).On(backdrop),
        ["KiteRunner"] = backdrop => new Portrait(new KiteRunner()).On(backdrop),
        ["HeavyRain"] = backdrop => new(Palette.Rgb(backdrop), Emblems.HeavyRain),
        ["Flood"] = backdrop => new(Palette.Rgb(backdrop), Emblems.Flood),
        ["BadCustomer"] = backdrop => new Portrait(new BadCustomer(Palette.Info)).On(backdrop),
        ["VoltageWhite"] = backdrop => new Portrait(new VoltageWhite()).On(backdrop),
    };

    public void AddTo(AssetCatalogue catalogue)
    {
        void Add(string path, Func<string, object> make) => catalogue.Add(path, () => make(Path.GetFileName(path)));

        foreach (var kind in Config.Deserialize().cardKinds)
        {
            var (type, art) = ((int)kind.Type, _arts[kind.Art](kind.Backdrop));
            // A kind that is not dealt yet shows in a common frame, and a tile shows it as coming soon when it has no
            // unframed picture, so it gets none.
            var frame = kind.IsOffered ? Frame(kind.Type.GetBattleCardConfig()!.rarity) : Common;
            Add($"{Thumbnails}card_thumb_{type}", name => art.Framed(name, frame));
            Add($"Image/Defence/BattleCardsInfo/card_info_{type}", name => art.FullLength(name, frame));
            if (kind.IsOffered)
                Add($"{Tiles}card_thumb_unframed_{type}", art.Unframed);
        }

        var tokens = new CardArt(Epic, canvas => Emblems.Heap(canvas, catalogue.Picture("Image/Ui/token")));
        Add(Thumbnails + "card_thumb_token", name => tokens.Framed(name, Palette.Accent));
        Add(Thumbnails + "card_coming_soon", new CardArt(Palette.Road.Light(0.2f), Emblems.Stranger).Unframed);

        foreach (var (index, color) in new[] { Common, Rare, Epic, Legendary }.Index())
            Add($"{Tiles}img_battle_card_bg_{index + 1}", name => Plate(name, color));
        Add(Tiles + "card_effect_epic", name => Shimmer(name, Epic));
        Add(Tiles + "card_effect_legend", name => Shimmer(name, Palette.Accent));
    }

    private static SKColor Frame(BattleCardRarity rarity) =>
        rarity switch
        {
            BattleCardRarity.RARE => Rare,
            BattleCardRarity.EPIC => Epic,
            BattleCardRarity.LEGENDARY => Legendary,
            _ => Common,
        };
}
