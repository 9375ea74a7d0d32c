/*
 * Checks the role and effect templates against the sprites and nodes that their animations name.
 * The first test goes through all templates under a folder, the second pins down the face and the
 * fixed placement of one role. The test framework makes a new instance for each case, so each gets
 * its own headless game, disposed afterwards.
 */
using Brimbolt.Content;

namespace Brimbolt.Tests;

public sealed class ActorTemplateTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(1));

    [Theory]
    [InlineData("Prefabs/GamePre/GameRole/")]
    [InlineData(Fx.Folder)]
    public void Every_state_finds_its_nodes_and_every_sprite_exists(string folder)
    {
        var paths = GameSetup.Templates.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).ToList();
        // Without this, a renamed folder would leave the loop empty and the test would pass.
        Assert.NotEmpty(paths);
        foreach (var template in paths.Select(path => Resources.Load<Node>(path)!))
        {
            // Inactive nodes count too, since a sprite that is hidden now may be shown later.
            var sprites = template.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(each => each.SpriteName)
                .Concat(template.GetAllInChildren<ParticleEmitter>(includeInactive: true).SelectMany(each => each.Sprites))
                .ToList();
            var instance = template.Instantiate();
            foreach (var animator in instance.GetAllInChildren<Animator>(includeInactive: false))
            {
                sprites.AddRange(animator.Clips.SelectMany(clip => clip.SpriteNames));
                // Entering each state makes it look up its nodes; a failure there goes to the log,
                // which ThrowIfErrors turns into a failed test.
                animator.StateNames.ToList().ForEach(animator.Restart);
            }

            instance.Destroy();
            game.Log.ThrowIfErrors();
            Assert.All(sprites, sprite => Assert.NotNull(Sprite.Find(sprite)));
        }
    }

    [Theory]
    [InlineData("load", "pip_ready")]
    [InlineData("xuli", "pip_straining")]
    [InlineData("emission", "pip_flying")]
    [InlineData("xulifashe", "pip_flying")]
    [InlineData("Bomb", "pip_frightened")]
    [InlineData("death", "pip_out")]
    public void A_role_keeps_the_face_of_its_state_and_never_moves_the_node_that_aims(string state, string face)
    {
        var rig = Resources.Load<Node>("Prefabs/GamePre/GameRole/GameRolePrefab1")!.Instantiate().Find("role/mainrole")!;
        var placement = rig.WorldMatrix;

        rig.Require<Animator>().Play(state);
        game.Run(1);

        Assert.Equal(face, rig.Find("body/face")!.Require<SpriteRenderer>().SpriteName);
        // The whole matrix is compared, so position, rotation and scale must all be unchanged
        // after a second of play. Children such as the face may change.
        Assert.Equal(placement, rig.WorldMatrix);
    }

    public void Dispose() => game.Dispose();
}
