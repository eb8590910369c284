/*
 * Gives typed lookups that forward to the collections in TableData, where a missing key throws
 * KeyNotFoundException. Some run while the reader is still being constructed, because rows call
 * them from LinkData; a name that fails there stops the whole load. Others are called later
 * through TableExtension, so a wrong name in those columns shows only when it is used.
 */
namespace Excel2Json.Data;

public sealed partial class TableReader
{
    /// <summary>
    /// The id is looked up in the table's id map; it is not the row's position in the list.
    /// </summary>
    public TableDataLevel FindLevelById(int id) => TableData.level.ById(id);
    /// <summary>
    /// Names must match exactly, case included, since the map uses the default string comparison.
    /// </summary>
    public TableDataLevel FindLevelByName(string name) => TableData.level.ByName(name);

    public TableDataEquip FindEquipById(int id) => TableData.equip.ById(id);
    public TableDataEquip FindEquipByName(string name) => TableData.equip.ByName(name);

    public TableDataEquipType FindEquipTypeById(int id) => TableData.equipType.ById(id);
    public TableDataEquipType FindEquipTypeByName(string name) => TableData.equipType.ByName(name);

    /// <summary>
    /// This table is searched by id only, without a finder by name.
    /// </summary>
    public TableDataEquipExtand FindEquipExtandById(int id) => TableData.equipExtand.ById(id);

    public TableDataBuilding FindBuildingById(int id) => TableData.building.ById(id);
    public TableDataBuilding FindBuildingByName(string name) => TableData.building.ByName(name);

    public TableDataAngleType FindAngleTypeById(int id) => TableData.angleType.ById(id);
    public TableDataAngleType FindAngleTypeByName(string name) => TableData.angleType.ByName(name);

    public TableDataTutorialLevel FindTutorialLevelById(int id) => TableData.TutorialLevel.ById(id);
    public TableDataTutorialLevel FindTutorialLevelByName(string name) => TableData.TutorialLevel.ByName(name);

    public TableDataMoto FindMotoById(int id) => TableData.moto.ById(id);
    /// <summary>
    /// TableExtension.GetMotoInfo passes an award's arg here, so an arg that is a number of coins
    /// throws unless a bike bears that name.
    /// </summary>
    public TableDataMoto FindMotoByName(string name) => TableData.moto.ByName(name);

    public TableDataGrade FindGradeById(int id) => TableData.grade.ById(id);
    /// <summary>
    /// Called for each bike while the tables are linked, so a bike with an unknown grade prevents
    /// the reader from being made.
    /// </summary>
    public TableDataGrade FindGradeByName(string name) => TableData.grade.ByName(name);

    public TableDataUnlcokCondition FindUnlcokConditionById(int id) => TableData.unlcokCondition.ById(id);
    /// <summary>
    /// Also called for each bike at linking; the row found tells whether unlockArg is a player
    /// level or a price.
    /// </summary>
    public TableDataUnlcokCondition FindUnlcokConditionByName(string name) => TableData.unlcokCondition.ByName(name);

    public TableDataVfx FindVfxById(int id) => TableData.vfx.ById(id);
    public TableDataVfx FindVfxByName(string name) => TableData.vfx.ByName(name);

    public TableDataVfxType FindVfxTypeById(int id) => TableData.vfxType.ById(id);
    public TableDataVfxType FindVfxTypeByName(string name) => TableData.vfxType.ByName(name);

    /// <summary>
    /// An award's id is the player level it is for, so a level without an award throws. Where that
    /// can happen, ask Has("lvAward", "id", level) first.
    /// </summary>
    public TableDataLvAward FindLvAwardById(int id) => TableData.lvAward.ById(id);
    public TableDataLvAward FindLvAwardByName(string name) => TableData.lvAward.ByName(name);

    public TableDataBonusType FindBonusTypeById(int id) => TableData.bonusType.ById(id);
    public TableDataBonusType FindBonusTypeByName(string name) => TableData.bonusType.ByName(name);

    /// <summary>
    /// MusicCenter asks for id 1 each time it reads one of its download addresses.
    /// </summary>
    public TableDataNetUrls FindNetUrlsById(int id) => TableData.netUrls.ById(id);
    public TableDataNetUrls FindNetUrlsByName(string name) => TableData.netUrls.ByName(name);

    public TableDataTextureEffect FindTextureEffectById(int id) => TableData.textureEffect.ById(id);
    /// <summary>
    /// Serves both the normal and the special column of a node effect, once its effect type has
    /// been found to call for textures.
    /// </summary>
    public TableDataTextureEffect FindTextureEffectByName(string name) => TableData.textureEffect.ByName(name);

    public TableDataEmissionEffect FindEmissionEffectById(int id) => TableData.emissionEffect.ById(id);
    public TableDataEmissionEffect FindEmissionEffectByName(string name) => TableData.emissionEffect.ByName(name);

    public TableDataMatEffect FindMatEffectById(int id) => TableData.matEffect.ById(id);
    public TableDataMatEffect FindMatEffectByName(string name) => TableData.matEffect.ByName(name);

    public TableDataEffectType FindEffectTypeById(int id) => TableData.effectType.ById(id);
    /// <summary>
    /// TableExtension._EffectType takes the enum from the row found here, to tell which table the
    /// effect's names belong to.
    /// </summary>
    public TableDataEffectType FindEffectTypeByName(string name) => TableData.effectType.ByName(name);

    public TableDataJumpAnimation FindJumpAnimationById(int id) => TableData.jumpAnimation.ById(id);
    public TableDataJumpAnimation FindJumpAnimationByName(string name) => TableData.jumpAnimation.ByName(name);

    public TableDataExp FindExpById(int id) => TableData.exp.ById(id);
    public TableDataExp FindExpByName(string name) => TableData.exp.ByName(name);

    public TableDataTone FindToneById(int id) => TableData.tone.ById(id);
    public TableDataTone FindToneByName(string name) => TableData.tone.ByName(name);

    public TableDataToneMaterial FindToneMaterialById(int id) => TableData.toneMaterial.ById(id);
    public TableDataToneMaterial FindToneMaterialByName(string name) => TableData.toneMaterial.ByName(name);
}
