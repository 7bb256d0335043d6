/*
 * Plays three scripts with the animals of the valley: hunting with the bow, facing a wolf and a
 * bear, and keeping a dog. Hunt and Predators set out their gear and animals first, then hand them
 * to the helpers below, which act through Player and assert on the animal's goal, its life or the
 * player's health. The weapon helpers share IsAiming, because the right button both raises and
 * lowers a weapon.
 */
namespace Tarnwick.Playtest;

sealed class LivingWithAnimals : PackScript
{
    static readonly Site Camp = Valley.Meadow;

    static bool IsAiming => PlayerManager.Instance.Object.Require<ShootHandler>().IsAiming;
    static float HealthLeft => PlayerManager.Instance.Health.GetAbsoluteHealth();

    [Playthrough("hunt")]
    void Hunt()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Camp);
        Game.ClearWildlife(spared: AnimalKinds.Capercaillie);
        Pack.AddOrDrop([new(Items.Arrow, 30)]);
        Needs.Energy.Set(0.35f);
        // The arrows are already in the pack but the bow lies on the ground, so he must pick it up
        // before StalkAndWound can aim.
        var bow = Lay(Items.Bow, right: -2);
        var shelter = PutDown<Shelter>(WorldTemplates.Shelter, right: -6, ahead: -4);
        var deer = Game.Release(AnimalKinds.Deer, Camp.Moved(0, 19));

        Player.PickUp(bow);
        StalkAndWound(deer);
        FollowTheBloodAndLoot(deer);

        var flock = Wildlife.Living(AnimalKinds.Capercaillie);
        Player.Hurries = true;
        ShootABird(flock);
        Player.WalkTo(shelter).LookAt(shelter);
        // Living builds a new list at each call, so flock keeps the number from before the shot.
        // One bird fewer is expected now, and the full number again after the sleep.
        Assert.Equal(flock.Count - 1, Wildlife.Living(AnimalKinds.Capercaillie).Count);
        Player.Use(shelter).UntilSees("Sleep_Header").Wait(0.5f).Press(Key.Enter).Wait(5);
        Assert.Equal(flock.Count, Wildlife.Living(AnimalKinds.Capercaillie).Count);
    }

    [Playthrough("predators")]
    void Predators()
    {
        Begin();
        var (torch, axe, rifle) = (
            Lay(Items.Torch, right: -1.5f),
            Lay(Items.Axe, right: 0),
            Lay(Items.Rifle, right: 1.5f)
        );
        Pack.AddOrDrop([new(Items.RifleBullet, 12)]);
        var shelter = PutDown<Shelter>(WorldTemplates.Shelter, right: -5, ahead: 0);
        var wolf = Game.Release(AnimalKinds.Wolf, Camp.Moved(0, 26));
        var bear = Game.Release(AnimalKinds.Bear, Camp.Moved(20, -14, turn: 120));
        Player.PickUp(rifle).PickUp(axe).PickUp(torch).Wait(15);

        HoldOffWithTheTorch(wolf, shelter);
        // The torch has just been shown to keep the wolf four metres off, so he changes to the axe
        // before he lets it bite.
        Player.TakeInHand(Items.Axe);
        GetBittenBy(wolf);
        Player.TakeInHand(Items.Rifle);
        ShootDead(wolf);
        Player.Until(() => !PlayerManager.Instance.IsUnderAttack, 6);

        // The bear is left until the attack by the wolf is over, so that the bite and the shots
        // that follow are about one animal.
        Player.WalkTo(bear, until: () => bear.Goal == AITarget.Follow);
        GetBittenBy(bear);
        ShootDead(bear);
    }

    [Playthrough("dog")]
    void KeepADog()
    {
        Begin();
        var dog = Stage.Find<Dog>()!;
        Player.Hurries = true;
        Player.WalkTo(Camp.At(-12, 12));
        // The dog must come and sit by him first. Walking seven metres off then gives it a reason
        // to get up, follow and sit down again facing him.
        Player.Until(() => dog.State == DogBehaviourStates.Sit && dog.MetresFromPlayer() < 4, 30);
        Player.WalkTo(Camp.At(-12, 5)).Watch(dog.Object, until: () => dog.State == DogBehaviourStates.Walk);
        Player.Until(() => dog.State == DogBehaviourStates.Sit).Until(() => dog.Object.Faces(Player.Feet, 20));

        var bulk = dog.Object.FindChild("Bulk")!;
        Player.LookAt(bulk).Until(() => dog._ui.Canvas.ActiveInHierarchy).Wait(1);
        Assert.Equal(AnimalStates.Sit, dog.Object.GetInChildren<Animator>()!.StateName);
        Game.Shot("dog-sitting");
        Player.Use(bulk).UntilSees("Dog_About").ClickText("Dog_ChangeName").Wait(0.3f);
        Game.Shot("dog-window");
        Player.ClickNamed("close").Until(() => Input.IsPointerCaptured);

        var place = dog.Object.Position;
        SaveAndRestart();
        // The place was noted before the restart, and the dog is looked up again because the old
        // reference belongs to the scene that was left.
        Assert.Equal(0, Vector3.Distance(place, Stage.Find<Dog>()!.Object.Position), 0.2);
    }

    void StalkAndWound(AnimalController deer)
    {
        Player.Press(Key.C).WalkTo(deer, within: 9.3f).Wait(1);
        // He must get within shooting distance without the deer going into hiding.
        Assert.NotEqual(AITarget.Hide, deer.Goal);
        Game.Shot("stalking");
        Shoot(deer);
        // The result of Shoot is ignored, since the deer is meant to live and run. Its panic and
        // the arrow among its children show that it was hit.
        Player.Until(() => deer.Goal == AITarget.Panic, 2);
        Assert.NotNull(deer.Object.GetInChildren<Arrow>());
        Player.Press(Key.C);
    }

    void FollowTheBloodAndLoot(AnimalController deer)
    {
        Player.Wait(3);
        var trail = Stage
            .FindAll<MeshRenderer>()
            .Select(mark => mark.Object)
            .Where(mark => mark.Template == BloodTemplates.Trail)
            .ToList();
        // The third mark is read here, so at least three must have been left during the wait
        // above.
        Player.WalkTo(trail[1], within: 3).LookAt(trail[2].Position);
        Game.Shot("blood-trail");

        // What lies about already is noted before the deer is dead, so that Except leaves just
        // what has appeared since, less the arrows.
        var lay = Stage.FindAll<CollectableResource>();
        Player.Until(() => !deer.IsAlive(), 70).Wait(3);
        foreach (
            var loot in Stage
                .FindAll<CollectableResource>()
                .Except(lay)
                .Where(loot => loot.CollectableItem != Items.Arrow)
                .ToList()
        )
        {
            // The list was drawn up before the first pick-up, and a piece in it may be gone by the
            // time its turn comes.
            if (loot.Exists() && !loot.IsCollected)
                Player.PickUp(loot);
        }
        Assert.True(Count(Items.RawMeat) > 0 && Count(Items.SkinDeer) > 0);
    }

    void ShootABird(List<AnimalController> flock)
    {
        // A bird that isn't idle uses up an attempt without a shot: he waits up to 20 seconds for
        // it to settle, then chooses the nearest again. The flock must not be empty, or there is
        // no bird to walk to.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var bird = flock.MinBy(one => one.MetresFromPlayer())!;
            Player.WalkTo(bird, within: 14).Wait(0.3f);
            if (bird.Goal != AITarget.Idle)
                Game.Happens(() => bird.Goal == AITarget.Idle, 20);
            else if (Shoot(bird))
            {
                Player.Until(() => bird.Object.GetInChildren<Animator>()!.StateName == AnimalStates.HitGround, 3);
                Game.Shot("bird-down");
                return;
            }
        }
        throw new PlaytestFailure("every shot at a bird went wide");
    }

    void HoldOffWithTheTorch(AnimalController wolf, Shelter shelter)
    {
        var music = Stage.Find<MusicSystem>()!;
        Player.WalkTo(wolf, until: () => wolf.Goal == AITarget.Follow).Until(() => wolf.MetresFromPlayer() < 8);
        var health = HealthLeft;
        // Happens must come back false: for six seconds the wolf, though it follows him, may not
        // get nearer than four metres.
        Assert.False(Game.Happens(() => wolf.MetresFromPlayer() < 4, 6));
        Assert.True(music._attackerSource.IsPlaying && music._musicSource.Volume == 0);
        Player.LookAt(wolf.Object.Position);
        Game.Shot("wolf-held-off");
        Assert.Equal(health, HealthLeft, 0.5);
        Player.Use(shelter).UntilSees("Thought_CantSleepUnderAttack", 2);
    }

    void GetBittenBy(AnimalController animal)
    {
        var health = HealthLeft;
        // Only a loss of more than 3 counts as a bite. From 80, a slow drain to 78 doesn't end the
        // wait, but 76 does.
        Player.Watch(animal.Trunk(), until: () => HealthLeft < health - 3);
        Game.Shot($"bitten-by-{animal.Config.Name}");
    }

    void ShootDead(AnimalController animal)
    {
        // With jaws at his throat he fires as fast as the rifle will.
        for (var tries = 0; tries < 30 && animal.IsAlive(); tries++)
            Player.LookAt(animal.Trunk()).Press(IsAiming ? Key.MouseLeft : Key.MouseRight).Wait(0.4f);
        Assert.False(animal.IsAlive());
        Player.Wait(2);
        LowerTheWeapon();
    }

    /// <returns>Whether the shot killed it.</returns>
    bool Shoot(AnimalController animal)
    {
        // He takes aim at the trunk after the weapon is up, as the animal may have moved
        // meanwhile. The long wait lets the arrow land before IsAlive is read.
        Player
            .Press(Key.MouseRight)
            .Until(() => IsAiming)
            .Wait(0.5f)
            .LookAt(animal.Trunk())
            .Press(Key.MouseLeft)
            .Wait(2.2f);
        LowerTheWeapon();
        return !animal.IsAlive();
    }

    void LowerTheWeapon()
    {
        // Pressed with the weapon already down, the same button would raise it.
        if (IsAiming)
            Player.Press(Key.MouseRight).Until(() => !IsAiming).Wait(0.4f);
    }

    /// <summary>
    /// The template is made on the spot and holds one piece of the item. Everything lies on the
    /// same line, two behind, so right alone keeps the things apart.
    /// </summary>
    CollectableResource Lay(Item item, float right) =>
        PutDown<CollectableResource>(new(item.Name, root => PickupTemplates.AddTo(root, item, 1)), right, ahead: -2);
}
