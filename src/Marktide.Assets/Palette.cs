using Marktide.Engine.Drawing;

namespace Marktide.Assets;

/// <summary>The colours of the game, for its art and its interface alike. Light comes from the upper left.</summary>
public static class Palette
{
    public static readonly SKColor Ink = Rgb(0x2B2350);
    public static readonly SKColor Cream = Rgb(0xFFF4DE);
    public static readonly SKColor Frame = Rgb(0x5B6EE1);
    public static readonly SKColor Go = Rgb(0x5CC93B);
    public static readonly SKColor Danger = Rgb(0xF0583E);
    public static readonly SKColor Accent = Rgb(0xFFB52E);
    public static readonly SKColor Info = Rgb(0x4D8DF0);
    public static readonly SKColor Grass = Rgb(0x86CC55);
    public static readonly SKColor Road = Rgb(0x6B6F8F);
    public static readonly SKColor Quiet = Rgb(0xA9B3E8);
    public static readonly SKColor Magic = Rgb(0xA65CF0);
    public static readonly SKColor Sky = Rgb(0x4FC8F5);
    public static readonly SKColor Sand = Rgb(0xD9BF8C);
    public static readonly SKColor Muted = Rgb(0x6E6894);

    // The interface's further shades.
    public static readonly SKColor Trough = Rgb(0x4A4080);
    public static readonly SKColor Parchment = Rgb(0xF3E4C3);
    public static readonly SKColor Glow = Rgb(0xE1F1FF);
    public static readonly SKColor Faded = Rgb(0x8C7650);
    public static readonly SKColor Pine = Rgb(0x00411D);
    public static readonly SKColor Gold = Rgb(0xF4D11D);
    public static readonly SKColor Red = Rgb(0xFF0000);

    // Sale-slot scores and the price stepper: bad, middling and good. The price stepper parses the texts.
    public const string SCORE_BAD = "#F76B6B";
    public const string SCORE_MIDDLING = "#FFE33B";
    public const string SCORE_GOOD = "#A3EF4B";
    public static readonly SKColor ScoreBad = SKColor.Parse(SCORE_BAD);
    public static readonly SKColor ScoreMiddling = SKColor.Parse(SCORE_MIDDLING);
    public static readonly SKColor ScoreGood = SKColor.Parse(SCORE_GOOD);

    // A price against its limits: fair, high and out of bounds.
    public static readonly SKColor FairPrice = Rgb(0x5AC76C);
    public static readonly SKColor HighPrice = Rgb(0xFFDE3B);
    public static readonly SKColor BadPrice = Rgb(0xFE2C5F);

    // A slot's stock: running out, filled and empty.
    public static readonly SKColor StockWarning = Rgb(0xFF5A2D);
    public static readonly SKColor StockFilled = Rgb(0xFFE55B);
    public static readonly SKColor StockDisabled = Rgb(0xA6A3C1);

    /// <summary>The name of a sales row without a product.</summary>
    public static readonly SKColor EmptyTitle = Rgb(0x5D598A);

    /// <summary>A finished mission's row.</summary>
    public static readonly SKColor MissionDone = Rgb(0x8FFF00);

    // A settings switch's status text: on, and off (a grey).
    public static readonly SKColor SwitchOn = Rgb(0x54EF48);
    public static readonly SKColor SwitchOffGrey = Rgb(0xBABABA);

    // Clan chat bubbles, parsed from their texts: other players' and the player's own.
    public const string OTHERS_BUBBLE = "#FFFACD";
    public const string OWN_BUBBLE = "#B9E2FF";

    // Health bars: the battle's own and opposing units, and the raid's bar with its track.
    public static readonly SKColor BattleOwn = Rgb(0x4F15CE);
    public static readonly SKColor BattleEnemy = Rgb(0xD32A43);
    public static readonly SKColor HealthOwn = Rgb(0x4DC3FF);
    public static readonly SKColor HealthTrack = Rgb(0x5A5285);

    /// <summary>The tint of a unit that has just been hit.</summary>
    public static readonly SKColor Hurt = Rgb(0xFF8A78);

    // Placing a building: the arrow where it fits and where it does not, and the building where it does not.
    public static readonly SKColor ArrowFits = Rgb(0x56F900);
    public static readonly SKColor ArrowBlocked = Rgb(0xE20031);
    public static readonly SKColor Blocked = Rgb(0xFF3030);

    // A building's effects.
    public static readonly SKColor Fire = Rgb(0xFF8A2E);
    public static readonly SKColor Spark = Rgb(0x7FD8FF);

    /// <summary>The clouds over the battle field.</summary>
    public static readonly SKColor Haze = Rgb(0xCFEAFF);

    // The ground of the town and the field.
    public static readonly SKColor Meadow = Rgb(0x74BE50);
    public static readonly SKColor Moss = Rgb(0x4FA24C);
    public static readonly SKColor Lawn = Rgb(0x8AD059);
    public static readonly SKColor MownLawn = Rgb(0x91D660);
    public static readonly SKColor SunnyLawn = Rgb(0xC2E873);
    public static readonly SKColor Gutter = Rgb(0x565A7A);
    public static readonly SKColor Paving = Rgb(0xEDE0C8);
    public static readonly SKColor Joint = Rgb(0xCFC0AE);
    public static readonly SKColor Terracotta = Rgb(0xE9B590);
    public static readonly SKColor Chalk = Rgb(0xFFFBF0);
    public static readonly SKColor Beach = Rgb(0xFBE6A8);
    public static readonly SKColor WetSand = Rgb(0xEACB8A);
    public static readonly SKColor Shallows = Rgb(0x83E2EA);
    public static readonly SKColor Water = Rgb(0x4DC0EE);
    public static readonly SKColor Deep = Rgb(0x3597E2);
    public static readonly SKColor Soil = Rgb(0xA06C48);
    public static readonly SKColor Planks = Rgb(0xD9A066);
    public static readonly SKColor Wheat = Rgb(0xF7CF57);
    public static readonly SKColor Lavender = Rgb(0xB18AE8);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>A colour of the palette, as the engine draws it.</summary>
    public static Color ToColor(this SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);

    public static SKColor Shade(this SKColor color, float amount) => color.Mix(Ink, amount);

    public static SKColor Light(this SKColor color, float amount) => color.Mix(Cream, amount);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, amount),
            (byte)float.Lerp(from.Green, to.Green, amount),
            (byte)float.Lerp(from.Blue, to.Blue, amount),
            from.Alpha
        );
}
