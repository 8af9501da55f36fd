namespace Grovemark.Engine.Ui.Texts;

/// <summary>
/// The measures of the game's typeface, Inter SemiBold, in multiples of the font size. They are kept here so that text is
/// laid out alike with and without a window.
/// </summary>
public static class Typeface
{
    public const float CapitalHeight = 0.727f;

    /// <summary>How far bold strokes are thickened on each side.</summary>
    public const float BoldWeight = 0.022f;

    private const int UnlistedAdvance = 800;

    // Advances in thousandths of the font size.
    private static readonly short[] Ascii =
    [
        248, 309, 396, 643, 649, 844, 663, 213, 393, 393, 543, 673, 295, 466, 290, 379, 667, 481, 621, 652, 666, 632, 648,
        587, 646, 648, 290, 295, 673, 673, 673, 544, 999, 724, 657, 744, 724, 608, 586, 755, 744, 275, 561, 677, 566, 906,
        741, 775, 643, 776, 651, 649, 660, 734, 724, 1007, 690, 705, 653, 393, 379, 393, 481, 468, 497, 575, 630, 577, 630,
        593, 377, 625, 613, 261, 261, 569, 261, 898, 610, 608, 625, 625, 397, 549, 380, 608, 576, 837, 562, 576, 562, 393,
        358, 393, 673,
    ];

    private static readonly short[] Latin =
    [
        248, 309, 577, 658, 751, 564, 319, 579, 553, 915, 474, 597, 566, 466, 666, 526, 458, 673, 423, 438, 497, 652, 606,
        290, 339, 318, 473, 599, 881, 919, 960, 544, 724, 724, 724, 724, 724, 724, 1017, 744, 608, 608, 608, 608, 275, 275,
        275, 275, 724, 741, 775, 775, 775, 775, 775, 673, 775, 734, 734, 734, 734, 705, 657, 646, 575, 575, 575, 575, 575,
        575, 917, 577, 593, 593, 593, 593, 261, 261, 261, 261, 593, 610, 608, 608, 608, 608, 608, 673, 608, 608, 608, 608,
        608, 576, 612, 576,
    ];

    private static readonly short[] Cyrillic =
    [
        608, 608, 837, 579, 686, 649, 275, 275, 561, 1112, 1124, 908, 677, 741, 656, 724, 724, 654, 657, 579, 776, 608, 1040,
        652, 741, 741, 687, 724, 906, 744, 775, 751, 643, 744, 660, 656, 839, 690, 780, 748, 1016, 1037, 819, 879, 669, 690,
        1042, 680, 575, 606, 571, 463, 655, 593, 861, 516, 606, 606, 569, 600, 762, 589, 608, 593, 625, 577, 550, 576, 756,
        562, 650, 585, 844, 920, 688, 795, 577, 549, 825, 572, 593, 593, 614, 463, 566, 549, 261, 261, 261, 942, 912, 613,
        569, 606, 576, 593,
    ];

    /// <summary>How far the pen moves for a character.</summary>
    public static float Advance(char character, bool bold = false) =>
        Thousandths(character) / 1000f + (bold ? BoldWeight * 1.2f : 0);

    private static int Thousandths(char character) => character switch
    {
        >= ' ' and <= '~' => Ascii[character - ' '],
        >= '\u00A0' and <= 'ÿ' => Latin[character - '\u00A0'],
        >= 'Ѐ' and <= 'џ' => Cyrillic[character - 'Ѐ'],
        '–' or '•' => 500,
        '—' or '→' => 1000,
        '‘' or '’' => 214,
        '“' or '”' or '„' => 408,
        '№' => 1097,
        _ => UnlistedAdvance,
    };
}
