/*
 * Resolves texts whose target table depends on another column, at the time of the call. Read
 * _EffectType before choosing the texture, emission or material lookup for a node effect, and the
 * award's bonus type before choosing GetCoin or GetMotoInfo. The lookups go through
 * TableTool.Reader, which throws until the tables are loaded, and a name missing from the chosen
 * table throws as well.
 */
using System.Globalization;

namespace Toneway.Game.Data;

/// <summary>Follows the columns whose meaning depends on another column, and so cannot be linked at load.</summary>
public static class TableExtension
{
    public static EnumEffectType _EffectType(this TableItemNodeEffect item) =>
        TableTool.Reader.FindEffectTypeByName(item.effectType)._Enum;

    public static TableDataTextureEffect _NormalTextureEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindTextureEffectByName(item.normal);

    public static TableDataTextureEffect _SpecialTextureEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindTextureEffectByName(item.special);

    public static TableDataEmissionEffect _NormalEmissionEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindEmissionEffectByName(item.normal);

    public static TableDataEmissionEffect _SpecialEmissionEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindEmissionEffectByName(item.special);

    public static TableDataMatEffect _NormalMatEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindMatEffectByName(item.normal);

    public static TableDataMatEffect _SpecialMatEffect(this TableItemNodeEffect item) =>
        TableTool.Reader.FindMatEffectByName(item.special);

    /// <summary>
    /// Scales 0 to 255 down to 0 to 1, so 51 becomes 0.2; the channels are floats, so the fraction
    /// survives.
    /// </summary>
    public static Color _Color(this TableItemColor item) => new(item.r / 255, item.g / 255, item.b / 255, item.a / 255);

    /// <summary>
    /// Throws a FormatException if arg holds a bike's name.
    /// </summary>
    public static int GetCoin(this TableDataLvAward award) => int.Parse(award.arg, CultureInfo.InvariantCulture);

    public static TableDataMoto GetMotoInfo(this TableDataLvAward award) => TableTool.Reader.FindMotoByName(award.arg);
}
