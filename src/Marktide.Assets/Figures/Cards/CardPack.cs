using Marktide.Assets.Figures.Cast.Guests;
using Marktide.Assets.Figures.Cast.Townsfolk;
using Marktide.Assets.Figures.Cast.Troops;
using static Marktide.Assets.Figures.Cards.CardFrames;

namespace Marktide.Assets.Figures.Cards;

/// <summary>The cards' pictures by card type number, their rarity frames and their shimmer.</summary>
internal sealed class CardPack : IAssetPack
{
    private const string Thumbnails = "Textures/BattleCards/";
    private const string Tiles = "Image/Defence/BattleCards/";

    private static readonly (int Type, SKColor Frame, CardArt Art)[] Released =
    [
        (100, Common, new Portrait(new FatDamon()).On(0xFFB52E)),
        (101, Epic, new Portrait(new Molotov()).On(0xE0484F)),
        (102, Rare, new Portrait(new Copper()).On(0x58C4F5)),
        (103, Common, new Portrait(new Bomber()).On(0x3CCFB4)),
        (104, Rare, new Portrait(new Skinny(), hasCompany: true).On(0xA5D83C)),
        (106, Common, new Portrait(new Slingshot()).On(0x5CC96B)),
        (108, Epic, new Portrait(new Rider(), yaw: 48).On(0x9A63F0)),
        (109, Common, new Portrait(new Trigger()).On(0xFF8A5B)),
        (110, Rare, new Portrait(new Tramp()).On(0xF5CB45)),
        (113, Common, new(Palette.Rgb(0x6C7FE8), Emblems.HeavyRain)),
        (114, Common, new(Palette.Rgb(0xFFC56B), Emblems.Flood)),
        (116, Epic, new Portrait(new VoltageWhite()).On(0x4B55D6)),
    ];

    // A tile shows a type as coming soon when it has no unframed picture, so these get none.
    private static readonly (int Type, CardArt Art)[] Unreleased =
    [
        (105, new Portrait(new Stone()).On(0x7BC65A)),
        (107, new Portrait(new CaptainVlad()).On(0x35B5D8)),
        (111, new Portrait(new Gangster()).On(0xD9507E)),
        (112, new Portrait(new KiteRunner()).On(0x7CC4FF)),
        (115, new Portrait(new BadCustomer(Palette.Info)).On(0xFF9A4D)),
    ];

    public void AddTo(AssetCatalogue catalogue)
    {
        void Add(string path, Func<string, object> make) => catalogue.Add(path, () => make(Path.GetFileName(path)));

        foreach (var (type, frame, art) in Released.Concat(Unreleased.Select(card => (card.Type, Common, card.Art))))
        {
            Add($"{Thumbnails}card_thumb_{type}", name => art.Framed(name, frame));
            Add($"Image/Defence/BattleCardsInfo/card_info_{type}", name => art.FullLength(name, frame));
        }
        foreach (var (type, _, art) in Released)
            Add($"{Tiles}card_thumb_unframed_{type}", art.Unframed);

        var tokens = new CardArt(Epic, canvas => Emblems.Heap(canvas, catalogue.Picture("Image/Ui/token")));
        Add(Thumbnails + "card_thumb_token", name => tokens.Framed(name, Palette.Accent));
        Add(Thumbnails + "card_coming_soon", new CardArt(Palette.Road.Light(0.2f), Emblems.Stranger).Unframed);

        foreach (var (index, color) in new[] { Common, Rare, Epic, Legendary }.Index())
            Add($"{Tiles}img_battle_card_bg_{index + 1}", name => Plate(name, color));
        Add(Tiles + "card_effect_epic", name => Shimmer(name, Epic));
        Add(Tiles + "card_effect_legend", name => Shimmer(name, Palette.Accent));
    }
}
