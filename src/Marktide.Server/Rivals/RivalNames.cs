/*
 * Names the simulated rivals; seeding derives level and enclosure from a name's index, so
 * reordering changes both: index 5 gives level 2 and Hedge.
 */
namespace Marktide.Server.Rivals;

internal static class RivalNames
{
    public const string TutorialRival = "Sleepy Sam";

    /// <summary>
    /// Trimming removes the line break left after each line's last comma.
    /// </summary>
    public static readonly IReadOnlyList<string> All = """
        Penny Lane,BakkalAmca,Tiny Till,Simitçi Ali,CornerCarl,Defne Market,Bargain Bob,Çırak Efe,MintyMia,Pazarcı Naz,
        Coin Otter,EsnafKemal,Lucky Lola,Terzi Zehra,Brisk Boris,Kuruş Kaan,Maple Mabel,Tüccar Oya,Sir Sellalot,
        Vitrin Veli,NovaTrade,Usta Selim,Ivy Invoice,AltınElif,Duke Dime,Kervan Can,Ruby Rush,Sarraf Suna,Max Margin,
        Lodos Levent,Velvet Vera,PatronPınar,Iron Ingrid,Bedesten Bey,Baron Brick,Safir Sevgi,Gilded Gus,Hanım Ağa,
        Lady Ledger,Zirve Zeki,King Kiosk,SultanSeda,Grand Mogul
        """.Split(',', StringSplitOptions.TrimEntries);
}
