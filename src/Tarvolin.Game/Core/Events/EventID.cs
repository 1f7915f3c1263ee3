namespace Tarvolin.Game.Core.Observer;

/// <summary>The messages of the <see cref="EventDispatcher"/>. A comment gives the payload; the others carry none.</summary>
public enum EventID
{
    None,

    OnBattleStart, // float: delay in seconds
    OnBattleEnd,
    OnLevelStart,
    OnLevelEnd,
    OnWaveStart,
    OnWaveEnd,
    OnStageSetUp,
    OnPlayerStop,
    OnEnemyStop,
    OnStageStart, // float: delay in seconds
    OnStageEnd, // float: delay in seconds
    OnUpgrade, // BaseUpgrade
    OnRefresh,

    OnPlayerSpawn, // Player
    OnEnemySpawn, // Enemy
    OnPlayerAttack,
    OnPlayerTurn, // float: delay in seconds
    OnPlayerEndTurn, // CharacterStateMachine
    OnEnemyTurn, // float: delay in seconds
    OnEnemyEndTurn, // CharacterStateMachine
    OnPlayerDie,
    OnEnemyDie, // CharacterStateMachine

    OnAttack,
    OnDealDamage, // TextPosition
    OnDealCritDamage, // TextPosition
    OnTakeDamage,
    OnHeal, // TextPosition
    OnEvase, // Vector2: world position
    OnBlockDamage, // Vector2: world position
    OnStunned, // Vector2: world position
    OnExecuted, // Vector2: world position
    OnRecudeDef, // Vector2: world position
    OnSkill, // ImagePosition
    OnBonusAttack, // Vector2: world position
    OnFury, // Vector2: world position
    OnRevive, // Vector2: world position

    OnStartBall, // int: starting balls
    OnBallDrop, // Vector2: world position
    OnCollectBalls,
    OnPuzzlePhase,
    OnDropPhysicsBall, // Vector2: world position
    OnAddBall,
    OnPayBall, // int: balls paid
    OnBallMoving,
    OnEndPuzzlePhase,

    OnWin, // float: delay in seconds
    OnLose, // float: delay in seconds
    OnCurrencyChanged, // CurrencyType
    OnVfx, // VfxData

    OnHeroSelected, // HeroType
    OnTalentLevelUp,
    OnTalentLevelUpEnd,
    OnFeatureUnlock, // IUnlockable
    OnFeatureUnlockEnd,
    OnTalentTreeOpen,
    OnBattleOpen,
    OnShopOpen,
    OnEquipmentOpen,
    OnHeroesOpen,

    OnSound, // string: one of SoundInstances
    OnAddNotice, // EMainHomeButton
    OnRemoveNotice, // EMainHomeButton
    OnSceneChanging,
    OnSceneChanged,
}
