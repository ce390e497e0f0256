namespace Alderwake.Client.Core;

/// <summary>A language, spelt as its text resource. The game has texts for the first three.</summary>
public enum CurrentLanguageType
{
    /// <summary>English.</summary>
    language_en,

    /// <summary>Traditional Chinese.</summary>
    language_cf,

    /// <summary>Simplified Chinese.</summary>
    language_cn,
    language_fr,
    language_ge,
    language_jp,
    language_kr,
    language_sp,
    language_it,
    language_ar,
    language_fi,
    language_hi,
    language_in,
    language_po,
    language_ru,
    language_th,
    language_tu,
    language_vi,
}
