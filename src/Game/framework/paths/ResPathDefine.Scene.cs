/*
 * Supplies the load keys of the templates that fill a prison scene: people, gates, rooms,
 * controllers, scenery and position markers, grouped by kind in nested classes. It has no logic or
 * state; other code picks a constant and hands it on. Given to CommonPool.CreateCommon, a path is
 * first the name under which a free parked copy is looked up, and then, if there is none, the key
 * for loading the template. The compiler can't check the text of a path: one without a template
 * makes that call return null at run time.
 */
namespace Yardbird.Framework;

public static partial class ResPathDefine
{
    /// <summary>People, their tools, cells and vehicles.</summary>
    public static class EntityPath
    {
        /// <summary>
        /// Constants are copied into the calling code when it is compiled, so an assembly that uses
        /// one of these paths has to be rebuilt after the value changes.
        /// </summary>
        public const string entityModel = "Prefabs/Entity/Model/EntityModel";
        public const string npcEntityModel = "Prefabs/Entity/Model/NpcEntityModel";
        public const string visitorEntityModel = "Prefabs/Entity/Model/VisitorEntityModel";
        /// <summary>
        /// The numbers run from 1 to 5, then 8, 9 and 11. There is no constant for 6, 7 or 10, so
        /// code that goes through areas by number can't count on finding tools for each of them.
        /// </summary>
        public const string area1ToolsModel = "Prefabs/Model/AccessTools/Area1ToolsModel";
        public const string area2ToolsModel = "Prefabs/Model/AccessTools/Area2ToolsModel";
        public const string area3ToolsModel = "Prefabs/Model/AccessTools/Area3ToolsModel";
        public const string area4ToolsModel = "Prefabs/Model/AccessTools/Area4ToolsModel";
        public const string area5ToolsModel = "Prefabs/Model/AccessTools/Area5ToolsModel";
        public const string area8ToolsModel = "Prefabs/Model/AccessTools/Area8ToolsModel";
        public const string area9ToolsModel = "Prefabs/Model/AccessTools/Area9ToolsModel";
        public const string area11ToolsModel = "Prefabs/Model/AccessTools/Area11ToolsModel";
        /// <summary>
        /// Carries neither a cell letter nor a level, unlike the ten paths after it, so it can't be
        /// reached by putting a letter and level together.
        /// </summary>
        public const string skookumRoom = "Prefabs/Model/SkookumHouse/SkookumRoom";
        /// <summary>
        /// The digit in the name is the level in the path: skookumRoomA3 gives Cell_A_Lv3. Each
        /// level is a template of its own, so copies of two levels are pooled under different names
        /// and never stand in for each other.
        /// </summary>
        public const string skookumRoomA1 = "Prefabs/Model/SkookumHouse/Cell_A_Lv1";
        public const string skookumRoomA2 = "Prefabs/Model/SkookumHouse/Cell_A_Lv2";
        public const string skookumRoomA3 = "Prefabs/Model/SkookumHouse/Cell_A_Lv3";
        public const string skookumRoomA4 = "Prefabs/Model/SkookumHouse/Cell_A_Lv4";
        public const string skookumRoomA5 = "Prefabs/Model/SkookumHouse/Cell_A_Lv5";
        /// <summary>
        /// Cell B has the same five levels as cell A. A level added to one letter needs its own
        /// constant here; nothing derives it from the other.
        /// </summary>
        public const string skookumRoomB1 = "Prefabs/Model/SkookumHouse/Cell_B_Lv1";
        public const string skookumRoomB2 = "Prefabs/Model/SkookumHouse/Cell_B_Lv2";
        public const string skookumRoomB3 = "Prefabs/Model/SkookumHouse/Cell_B_Lv3";
        public const string skookumRoomB4 = "Prefabs/Model/SkookumHouse/Cell_B_Lv4";
        public const string skookumRoomB5 = "Prefabs/Model/SkookumHouse/Cell_B_Lv5";
        /// <summary>
        /// The spelling "animtion" is part of the key. Correcting it here alone would ask for a
        /// different resource, so the text and the resource have to change together.
        /// </summary>
        public const string doctor01 = "CharacterNpc/Doctor01_animtion";
        /// <summary>
        /// The number in the name is not the number in the path: police01 to police04 lead to
        /// Police02, Police04, Police05 and Police07. The last also ends differently, so none of
        /// these can be built from an index.
        /// </summary>
        public const string police01 = "CharacterNpc/Police02_animtion";
        public const string police02 = "CharacterNpc/Police04_animtion";
        public const string police03 = "CharacterNpc/Police05_animtion";
        public const string police04 = "CharacterNpc/Police07_yujin_animation";
        public const string takeDogPolice = "CharacterNpc/Dog_01_animation";
        /// <summary>
        /// Here name and path do agree, from visit01 with Visitor01 to visit06 with Visitor06, and
        /// the ending is spelled "animation", unlike that of the doctor and the first three police.
        /// </summary>
        public const string visit01 = "CharacterNpc/Visitor01_animation";
        public const string visit02 = "CharacterNpc/Visitor02_animation";
        public const string visit03 = "CharacterNpc/Visitor03_animation";
        public const string visit04 = "CharacterNpc/Visitor04_animation";
        public const string visit05 = "CharacterNpc/Visitor05_animation";
        public const string visit06 = "CharacterNpc/Visitor06_animation";
        /// <summary>
        /// The path numbers run against the size: small is car3, middle is car2 and big is car1.
        /// Choose by the constant's name, not by the digit in the path.
        /// </summary>
        public const string vehicleSmallCarModel = "Prefabs/Model/Vehicle/Car/Interview_car3";
        public const string vehicleMiddleCarModel = "Prefabs/Model/Vehicle/Car/Interview_car2";
        public const string vehicleBigCarModel = "Prefabs/Model/Vehicle/Car/Interview_car1";
        public const string vehicleBusCarModel = "Prefabs/Model/Vehicle/Car/bus_01";
    }

    /// <summary>The security-check gates.</summary>
    public static class SceneDesksPath
    {
        public const string securityCheckModel = "Prefabs/Model/PrisonArea/SecurityCheck/SecurityCheckModel";
        public const string securityCheckObj1 = "Prefabs/Model/PrisonArea/SecurityCheck/SecurityCheckObj1";
        public const string securityCheckObj2 = "Prefabs/Model/PrisonArea/SecurityCheck/SecurityCheckObj1";
    }

    /// <summary>Work areas and punishment rooms.</summary>
    public static class SceneAreaPath
    {
        public const string prisonAreaModel = "Prefabs/Model/PrisonArea/PrisonAreaModel";
        public const string prisonDeskAreaModel = "Prefabs/Model/PrisonArea/PrisonDeskAreaModel";
        public const string guardhouseModel = "Prefabs/Model/PrisonArea/Other/Guardhouse";
        /// <summary>
        /// The locked and the open room are two templates with a path each. A pooled copy made from
        /// one is never returned for the other.
        /// </summary>
        public const string treatmentRoomLockModel = "Prefabs/Model/PrisonArea/Other/TreatmentRoom/TreatmentRoomLock";
        public const string treatmentRoomOpenModel = "Prefabs/Model/PrisonArea/Other/TreatmentRoom/TreatmentRoomOpen";
    }

    /// <summary>The controllers that every prison scene gets.</summary>
    public static class SceneControllPath
    {
        /// <summary>
        /// The folder and several names are spelled "Controll" while others end in "Controller".
        /// Both spellings are part of the keys, so a search and replace over this class would break
        /// the lookups.
        /// </summary>
        public const string sceneAudioControll = "Prefabs/Model/ScenesControll/Controll/SceneAudioControll";
        public const string sceneTipsControll = "Prefabs/Model/ScenesControll/Controll/SceneTipsControll";
        public const string securityCheckOpenController =
            "Prefabs/Model/ScenesControll/Controll/SecurityCheckOpenController";
        public const string gameAreaOpenController = "Prefabs/Model/ScenesControll/Controll/GameAreaOpenController";
        public const string otherRelateAreaControll = "Prefabs/Model/ScenesControll/Controll/OtherRelateAreaControll";
        public const string sceneBuildGroupController =
            "Prefabs/Model/ScenesControll/Controll/SceneBuildGroupController";
    }

    /// <summary>Scenery that all prisons share.</summary>
    public static class SceneModelPath
    {
        /// <summary>
        /// Lies directly in ScenesControll, one level above the Controll folder of the controllers
        /// and beside the Point folder of the markers.
        /// </summary>
        public const string sceneCommon = "Prefabs/Model/ScenesControll/SceneCommon";
        public const string normalGate = "Prefabs/Model/Gate/NormalGate";
        public const string vipGate = "Prefabs/Model/Gate/VipGate";
    }

    /// <summary>Markers: where people stand, queue and patrol. Desk patrols are named area, then desk.</summary>
    public static class ScenePointPath
    {
        /// <summary>
        /// Must end in a slash, because the names below are joined straight onto it. Both operands
        /// are constants, so the compiler does the joining and the results are constants too:
        /// gameAreaPoint becomes "Prefabs/Model/ScenesControll/Point/GameAreaPoint".
        /// </summary>
        private const string Points = "Prefabs/Model/ScenesControll/Point/";
        /// <summary>
        /// Builds on Points, so moving the marker folder means changing only that one value. The
        /// result is "Prefabs/Model/ScenesControll/Point/PatrolArea/".
        /// </summary>
        private const string Patrols = Points + "PatrolArea/";

        public const string gameAreaPoint = Points + "GameAreaPoint";
        public const string securityCheckObjPoint = Points + "SecurityCheckObjPoint";
        public const string securityCheckPolicePoint = Points + "SecurityCheckPolicePoint";
        public const string securityCheckWaitPoint = Points + "SecurityCheckWaitPoint";
        public const string skookumHousePoint = Points + "SkookumHousePoint";
        public const string autoDoorPoint = Points + "AutoDoorPoint";
        public const string entityAccessToolsPoint = Points + "EntityAccessToolsPoint";
        public const string treatmentRoomPoint = Points + "TreatmentRoomPoint";
        public const string guardHousePoint = Points + "GuardHousePoint";
        public const string gameAreaEffectPoint = Points + "GameAreaEffectPoint";
        /// <summary>
        /// This marker and patrolWallPoint hang from Points although they are patrols; only the
        /// room and desk patrols below lie in the PatrolArea subfolder.
        /// </summary>
        public const string patrolOverallPoint = Points + "PatrolOverallPoint";
        public const string patrolWallPoint = Points + "PatrolWallPoint";
        public const string visitPrisonerPoint = Points + "VisitPrisonerPoint";
        public const string offLineCallTheRollPoint = Points + "OffLineCallTheRollPoint";
        public const string patrolGuardHousePoint = Patrols + "PatrolGuardHousePoint";
        public const string patrolTreatmentRoomPoint = Patrols + "PatrolTreatmentRoomPoint";
        public const string patrolMonitorRoomPoint = Patrols + "PatrolMonitorRoomPoint";
        /// <summary>
        /// The names say "Points" but the paths say "Point", so nameof would not give the right
        /// key. The number of desks differs by area: two here, four in area 3 and one in area 11. A
        /// loop over desks therefore needs a limit for each area.
        /// </summary>
        public const string patrolAreaPoints1_1 = Patrols + "PatrolAreaPoint1_1";
        public const string patrolAreaPoints1_2 = Patrols + "PatrolAreaPoint1_2";
        public const string patrolAreaPoints2_1 = Patrols + "PatrolAreaPoint2_1";
        public const string patrolAreaPoints2_2 = Patrols + "PatrolAreaPoint2_2";
        public const string patrolAreaPoints2_3 = Patrols + "PatrolAreaPoint2_3";
        public const string patrolAreaPoints3_1 = Patrols + "PatrolAreaPoint3_1";
        public const string patrolAreaPoints3_2 = Patrols + "PatrolAreaPoint3_2";
        public const string patrolAreaPoints3_3 = Patrols + "PatrolAreaPoint3_3";
        public const string patrolAreaPoints3_4 = Patrols + "PatrolAreaPoint3_4";
        public const string patrolAreaPoints4_1 = Patrols + "PatrolAreaPoint4_1";
        public const string patrolAreaPoints4_2 = Patrols + "PatrolAreaPoint4_2";
        public const string patrolAreaPoints4_3 = Patrols + "PatrolAreaPoint4_3";
        public const string patrolAreaPoints5_1 = Patrols + "PatrolAreaPoint5_1";
        public const string patrolAreaPoints5_2 = Patrols + "PatrolAreaPoint5_2";
        public const string patrolAreaPoints5_3 = Patrols + "PatrolAreaPoint5_3";
        public const string patrolAreaPoints6_1 = Patrols + "PatrolAreaPoint6_1";
        public const string patrolAreaPoints6_2 = Patrols + "PatrolAreaPoint6_2";
        public const string patrolAreaPoints7_1 = Patrols + "PatrolAreaPoint7_1";
        public const string patrolAreaPoints7_2 = Patrols + "PatrolAreaPoint7_2";
        public const string patrolAreaPoints8_1 = Patrols + "PatrolAreaPoint8_1";
        public const string patrolAreaPoints8_2 = Patrols + "PatrolAreaPoint8_2";
        public const string patrolAreaPoints8_3 = Patrols + "PatrolAreaPoint8_3";
        public const string patrolAreaPoints9_1 = Patrols + "PatrolAreaPoint9_1";
        public const string patrolAreaPoints9_2 = Patrols + "PatrolAreaPoint9_2";
        /// <summary>
        /// The underscore keeps area and desk apart once numbers reach two digits: 10_1 is desk 1
        /// of area 10, and 11_1 is desk 1 of area 11, where a bare 111 could be read two ways.
        /// </summary>
        public const string patrolAreaPoints10_1 = Patrols + "PatrolAreaPoint10_1";
        public const string patrolAreaPoints10_2 = Patrols + "PatrolAreaPoint10_2";
        public const string patrolAreaPoints11_1 = Patrols + "PatrolAreaPoint11_1";
    }
}
