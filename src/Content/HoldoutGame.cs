namespace Holdout.Content;

/// <summary>Where a host starts the game, once it has made a <see cref="World"/> and provided the outside services.</summary>
public static class HoldoutGame
{
    public static void Start()
    {
        DefineResources();
        PairLayers();
        StartScene.Build();
    }

    /// <summary>Defines every resource that is written in code. Each is built when it is first asked for.</summary>
    public static void DefineResources()
    {
        DefineShader(new Shader("Game/UI/UIGray", Shading.Grey));
        DefineShader(new Shader("Game/UI/UIFrostedGlass", Shading.Frosted, UICamera.PostprocessTexture));
        StartScene.Define();
        LobbyTemplates.Define();
        BattleLogic.Define();
        MapTemplates.Define();
        ShotTemplates.Define();
        EnemyShotTemplates.Define();
        MonsterTemplates.Define();
        BossTemplates.Define();
        PickupTemplates.Define();
        HudTemplates.Define();
        CardTemplates.Define();
        ResultTemplates.Define();
    }

    private static void DefineShader(Shader shader) => Assets.Define(shader.Name, () => shader);

    private static void PairLayers()
    {
        Pair(ObjectLayer.Player, ObjectLayer.EnemyAttack);
        Pair(ObjectLayer.PlayerAttack, ObjectLayer.Enemy);
        Pair(ObjectLayer.PickUpCircle, ObjectLayer.Pickup);
        Pair(ObjectLayer.PickUpCircle, ObjectLayer.Experience);
        Pair(ObjectLayer.ExperienceCircle, ObjectLayer.Experience);

        static void Pair(ObjectLayer first, ObjectLayer second) => Trigger.PairLayers((int)first, (int)second);
    }
}
