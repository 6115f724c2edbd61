/*
 * Adds one row of three buttons to the developer's menu, each opening a window that lists an
 * award's terms and their result. A shared helper builds the window and its card, then hands a
 * label factory to a delegate, which creates the window's component and fills its label
 * properties. The windows are built as arguments of AddRow, so they exist before the row is laid
 * out.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation.Debugging;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>The developer's windows onto the three awards: a card of terms, and their result.</summary>
internal static class InfoWindows
{
    /// <summary>
    /// The doctor's window refers to an instance of its own, made from the template under an
    /// inactive node so that it stays switched off; the other two windows are given objects that
    /// exist already.
    /// </summary>
    public static void AddInfoWindows(
        this CheatMenu menu, EconomyKit economy, Template<FlyDoctor> doctor, OfflineIncome offline) =>
        menu.AddRow(Palette.Blue,
            Window(menu, "Developer.Doctor", term => new FlyDoctorInfoWindow
            {
                FlyDoctor = menu.Node.Child("Doctor's template").Inactive().Instantiate(doctor),
                VaultTroveUpgrade = economy.Vault.Trove,
                TxtVirusCost = term("Developer.ParticlePrice"),
                TxtStarsCount = term("Developer.Stars"),
                TxtMaxCurUpgradeCost = term("Developer.DearestLevel"),
                TxtMultiplier = term("Developer.PriceFactor"),
                TxtMinimumOffer = term("Developer.Constant"),
                TxtUpgradeMultiplier = term("Developer.VaultFactor"),
                TxtMultiplierUpgrade = term("Developer.LevelFactor"),
                TxtResult = term("Developer.Result"),
            }),
            Window(menu, "Developer.Tips", term => new GoldTipsInfoWindow
            {
                GoldTipsParameters = economy.Tips.Parameters,
                TxtAvgBuyCost = term("Developer.MeanPrice"),
                TxtBuyCoefficient = term("Developer.PriceFactor"),
                TxtAvgUpgradeCost = term("Developer.MeanLevel"),
                TxtUpgradeCoefficient = term("Developer.LevelFactor"),
                TxtGlobalCoefficient = term("Developer.Factor"),
                TxtConstant = term("Developer.Constant"),
                TxtResult = term("Developer.Result"),
            }),
            Window(menu, "Developer.Offline", term => new OfflineIncomeInfoWindow
            {
                OfflineIncome = offline,
                TxtVirusSumIncome = term("Developer.IncomeSum"),
                TxtMinutes = term("Developer.Minutes"),
                TxtIncomeMulriplier = term("Developer.VaultFactor"),
                TxtResult = term("Developer.Result"),
            }));

    /// <summary>Builds a window, and returns the button that opens it.</summary>
    private static (string, Action) Window(CheatMenu menu, string titleKey, Func<Func<string, Label>, BaseInfoWindow> build)
    {
        var window = menu.AddWindow(Texts.Get(titleKey));
        var card = window.Body.Child("Terms").Sized(Spacing.WindowInside, 0).Card().Column(12, padding: Spacing.WideGap);
        // Calling build runs an object initializer in which each term call appends a row to the
        // card, so reordering the assignments reorders the rows.
        window.Visual.Add(build(Term));
        // The title doubles as the button's caption, and the action only switches on the finished
        // window.
        return (window.Title.Text, () => window.Visual.SetActive(true));

        Label Term(string nameKey)
        {
            var row = card.Child().Sized(Spacing.WindowInside - 2 * Spacing.Margin, 64);
            row.Child("Name").Filling().Text(Texts.Get(nameKey), TextStyles.CardNote, Align.Left);
            // Begins 330 from the row's left, while the name's box spans the whole row, so a long
            // name can run under the value.
            return row.Child("Value").Filling(new Insets(Left: 330)).Text("", TextStyles.CardValue, Align.Right);
        }
    }
}
