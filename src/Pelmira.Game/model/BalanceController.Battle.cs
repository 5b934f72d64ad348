/*
 * Gathers the model's calls into the battle, effect and sound controllers as short private
 * forwards, so the other parts of this class need not name those singletons. Each member looks up
 * the controller's Instance when it is called and keeps nothing here, so the controller must exist
 * by then. The game rules stay with the callers: purchases, costume changes and reward claims
 * alter the saved data and use these members to show the result.
 */
using Pelmira.Game.Battle;

namespace Pelmira.Game.Model;

// The hub's calls into the battle above it: its flow, its actors, its effects and its sounds.
public sealed partial class BalanceController
{
    /// <summary>
    /// UseCashSkill asks this before it charges for the killing blow, so a press during a running
    /// skill attack costs no rubies.
    /// </summary>
    private static bool IsPlayerInSkillAttack => PlayerController.Instance.m_bIsSkill;

    /// <summary>
    /// The value is held by MissileController alone; reading and writing both go straight there, so
    /// no second copy can fall out of step.
    /// </summary>
    private static int CurrentMissile
    {
        get => MissileController.Instance.m_iCurrentMissile;
        set => MissileController.Instance.m_iCurrentMissile = value;
    }

    private static void StartStage() => BattleController.Instance.StartStage();

    private static void HurryDeath() => MonsterController.Instance.HurryDeath();

    private static void CalcBattle() => BattleController.Instance.CalcBattle();

    private static void ResetBattle() => BattleController.Instance.LoadingResetGame();

    private static void FollowNewStateInBattle() => BattleController.Instance.FollowNewState();

    private static RewardsInFlight RewardsOnScreen() => BattleController.Instance.GetRewardsInFlight();

    private static void PayRewardsOnScreen() => BattleController.Instance.PayOutstandingRewards();

    private static void RecordDemonTowerBestFloor() => BattleController.Instance.RecordDemonTowerBestFloor();

    private static void DropCashChest(double gold, Vector3 at) => BattleController.Instance.DropCashChest(gold, at);

    /// <summary>
    /// The hearts start from where the heroine stands at the moment of the call.
    /// </summary>
    private static void DropRebirthHearts(double hearts) =>
        BattleController.Instance.DropHearts(hearts, 15, 20, PelmiraController.Instance.m_Pelmira.Position);

    /// <summary>
    /// StartKnight passes true for bKnight after setting the knight time and recalculating the tap
    /// values; EndCashSkill passes false. Both leave bReset false.
    /// </summary>
    private static void SetPlayer(bool bKnight, bool bReset) => PlayerController.Instance.SetPlayer(bKnight, bReset);

    /// <summary>
    /// For a bought blow, UseCashSkill notes the rubies paid before it calls this. That order
    /// matters, because SettleBoughtBlow gives nothing back while the noted amount is 0.
    /// </summary>
    private static void SkillAttack(bool bCashSkill) => PlayerController.Instance.SkillAttack(bCashSkill);

    private static void ChangeTrail(int trail) => PlayerController.Instance.ChangeTrail(trail);

    private static void SetPlayerWeapon(int sword) => PlayerController.Instance.SetWeapon(sword);

    /// <summary>
    /// Takes the costume's id, not its table row. ChangeCostume calls this and the two members
    /// below with the same id, so that the dress room, the flower room and the battle show the same
    /// costume.
    /// </summary>
    private static void DressHeroineInDressRoom(int costume) => PelmiraController.Instance.SetPelmiraInDressRoom(costume);

    private static void DressHeroineInFlowerRoom(int costume) => PelmiraController.Instance.SetPelmiraInFlowerRoom(costume);

    private static void DressHeroine(int costume) => PelmiraController.Instance.SetPelmira(costume);

    private static void SetHeroineHappy(bool intimacy) => PelmiraController.Instance.SetPelmiraHappy(intimacy);

    private static void SetHeroineAttackSpeed(float speed) => PelmiraController.Instance.SetAttackSpeed(speed);

    private static void RefreshHeroine() => PelmiraController.Instance.RefreshPelmira();

    private static void RefreshPets() => PetController.Instance.RefreshPets();

    private static void SetMissile(int orb) => MissileController.Instance.SetMissile(orb);

    /// <summary>
    /// The pet number is used directly as an index into the pet models, so one outside that range
    /// throws.
    /// </summary>
    private static void ShowPetLevelUp(int pet)
    {
        SceneObject model = PetController.Instance.m_PetModels[pet];
        EffectController.Instance.ShowEffect(EffectController.EFFECT_TYPE.LEVELUP_PET, model, 0.5f);
    }

    /// <summary>
    /// Starts the flight towards the counter and credits nothing itself. The challenge and quest
    /// claims mark the reward as taken in the same call, so a second press during the flight cannot
    /// claim it again.
    /// </summary>
    private static void FlyRubies(Label counter, double amount, Vector3 from) =>
        EffectController.Instance.FlyTo(counter, EffectSprite.EFFECT_SPRITE_TYPE.CASH, amount, from);

    private static void FlyHearts(Label counter, double amount, Vector3 from) =>
        EffectController.Instance.FlyTo(counter, EffectSprite.EFFECT_SPRITE_TYPE.HEART, amount, from);

    private static void FlyMythril(Label counter, double amount, Vector3 from) =>
        EffectController.Instance.FlyTo(counter, EffectSprite.EFFECT_SPRITE_TYPE.MYTHRIL, amount, from);

    private static void CalcEffectSprites() => EffectController.Instance.CalcEffectSprite();

    private static void StartDragon() => EffectController.Instance.m_SkillDragon.SkillStart();

    private static void EndDragon() => EffectController.Instance.m_SkillDragon.SkillEnd();

    /// <summary>
    /// The skill effects are picked by their SkillEffect index, so those constants must match the
    /// order of m_SkillEffects.
    /// </summary>
    private static void PlayCriticalEffect() => EffectController.Instance.m_SkillEffects[SkillEffect.Critical].Play();

    private static void PlayMagicSpeedEffect() => EffectController.Instance.m_SkillEffects[SkillEffect.MagicSpeed].Play();

    private static void PlayTapDamageEffect() => EffectController.Instance.m_SkillEffects[SkillEffect.TapDamage].Play();

    private static void CalcSwarm() => EventController.Instance.CalcEvent();

    private static void PlayUpgradeSound() => SoundController.Instance.PlaySound(SoundController.SOUND.UPGRADE);

    /// <summary>
    /// Played for the killing blow and the cooldown reset. Knight time has a sound of its own
    /// below, which UseCashSkillEvent plays when it extends time still running.
    /// </summary>
    private static void PlaySkillSound() => SoundController.Instance.PlaySound(SoundController.SOUND.SKILL_USE);

    private static void PlayKnightSound() => SoundController.Instance.PlaySound(SoundController.SOUND.CASH_KNIGHT_SKILL);

    private static void PlayCoinSound() => SoundController.Instance.PlaySound(SoundController.SOUND.COIN);

    /// <summary>
    /// Rubies go by the name of cash in the sound and sprite enums, as in the saved data.
    /// </summary>
    private static void PlayRubySound() => SoundController.Instance.PlaySound(SoundController.SOUND.CASH);

    private static void PlayHeartSound() => SoundController.Instance.PlaySound(SoundController.SOUND.HEART);

    private static void PlayClothSound() => SoundController.Instance.PlaySound(SoundController.SOUND.CHANGE_CLOTH);

    private static void PlayTipSound() => SoundController.Instance.PlaySound(SoundController.SOUND.TUTORIAL_OPEN);
}
