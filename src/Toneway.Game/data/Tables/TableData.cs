/*
 * Mirrors the root object of the JSON text, with one collection for each table. Property names are
 * matched to the text's keys with regard to case, so renaming a property breaks the reading of its
 * table. ByName pairs the same names with the collections, and TableReader walks that map to
 * register and link them. A new table therefore needs an entry in ByName too, or it would be read
 * but neither linked nor found by its sheet name.
 */
namespace Excel2Json.Data;

/// <summary>The root of the "tableData" text: every table, under its name.</summary>
public sealed class TableData
{
    /// <summary>
    /// Being required, a table that is missing from the text makes deserialising fail with a
    /// JsonException.
    /// </summary>
    public required TableCollectionLevel level { get; init; }

    public required TableCollectionEquip equip { get; init; }

    public required TableCollectionEquipType equipType { get; init; }

    public required TableCollectionEquipExtand equipExtand { get; init; }

    public required TableCollectionBuilding building { get; init; }

    public required TableCollectionAngleType angleType { get; init; }

    /// <summary>
    /// The capital T belongs to both the JSON key and the sheet name, so looking up the sheet
    /// "tutorialLevel" finds nothing.
    /// </summary>
    public required TableCollectionTutorialLevel TutorialLevel { get; init; }

    /// <summary>
    /// Its rows link to grade and unlcokCondition, which come later in ByName. That works because
    /// deserialising has filled every table's rows and maps before the first link.
    /// </summary>
    public required TableCollectionMoto moto { get; init; }

    public required TableCollectionGrade grade { get; init; }

    public required TableCollectionUnlcokCondition unlcokCondition { get; init; }

    public required TableCollectionVfx vfx { get; init; }

    public required TableCollectionVfxType vfxType { get; init; }

    public required TableCollectionLvAward lvAward { get; init; }

    public required TableCollectionBonusType bonusType { get; init; }

    public required TableCollectionNetUrls netUrls { get; init; }

    public required TableCollectionTextureEffect textureEffect { get; init; }

    public required TableCollectionEmissionEffect emissionEffect { get; init; }

    public required TableCollectionMatEffect matEffect { get; init; }

    public required TableCollectionEffectType effectType { get; init; }

    public required TableCollectionJumpAnimation jumpAnimation { get; init; }

    public required TableCollectionExp exp { get; init; }

    public required TableCollectionTone tone { get; init; }

    public required TableCollectionToneMaterial toneMaterial { get; init; }

    /// <summary>The tables by name, in the order in which they are linked.</summary>
    public Dictionary<string, ITableCollection> ByName() => new()
    {
        [nameof(level)] = level,
        [nameof(equip)] = equip,
        [nameof(equipType)] = equipType,
        [nameof(equipExtand)] = equipExtand,
        [nameof(building)] = building,
        [nameof(angleType)] = angleType,
        [nameof(TutorialLevel)] = TutorialLevel,
        [nameof(moto)] = moto,
        [nameof(grade)] = grade,
        [nameof(unlcokCondition)] = unlcokCondition,
        [nameof(vfx)] = vfx,
        [nameof(vfxType)] = vfxType,
        [nameof(lvAward)] = lvAward,
        [nameof(bonusType)] = bonusType,
        [nameof(netUrls)] = netUrls,
        [nameof(textureEffect)] = textureEffect,
        [nameof(emissionEffect)] = emissionEffect,
        [nameof(matEffect)] = matEffect,
        [nameof(effectType)] = effectType,
        [nameof(jumpAnimation)] = jumpAnimation,
        [nameof(exp)] = exp,
        [nameof(tone)] = tone,
        [nameof(toneMaterial)] = toneMaterial,
    };
}
