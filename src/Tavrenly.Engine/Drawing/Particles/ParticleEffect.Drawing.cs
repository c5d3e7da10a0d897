/*
 * Draws the particles that are alive at the current time. Draw visits the layers, DrawLayer works
 * out which batches can still be alive, and DrawParticle computes each pose and passes it to the
 * painter. Trailing layers alone remember something between draws: their birth places,
 * interpolated along the node's path. For that, Draw records position and time after the layers
 * are done, and RestartTrails has to run whenever the clock goes back to zero.
 */
using System.Numerics;

namespace Tavrenly.Engine;

// Particles keep no state: each one's pose follows from the seed, its number and the time. An effect therefore costs
// nothing unless it is drawn, and looks the same at any frame rate.
public sealed partial class ParticleEffect
{
    private readonly Trail?[] trails;
    private Vector2 lastDrawnPosition;
    private float lastDrawnTime;

    internal override void Draw(Painter painter)
    {
        if (!IsAlive)
            return;
        for (var i = 0; i < layers.Length; i++)
            DrawLayer(painter, i);
        (lastDrawnPosition, lastDrawnTime) = (Node.Position, time);
    }

    internal override void Prepare() => Array.ForEach(layers, layer => layer.Prepare());

    /// <summary>
    /// With Born at zero, batches count as new again and overwrite the places left from the
    /// previous run.
    /// </summary>
    private void RestartTrails()
    {
        (lastDrawnPosition, lastDrawnTime) = (Node.Position, 0);
        foreach (var trail in trails)
            trail?.Born = 0;
    }

    private void DrawLayer(Painter painter, int index)
    {
        var (layer, emitter) = (layers[index], layers[index].Emitter);
        var clock = time - emitter.Delay;
        // Births end at the stop, while the clock runs on so that particles already out can age.
        var lastBirth = MathF.Min(time, stoppedAt) - emitter.Delay;
        if (lastBirth < 0 || layer.Sprite.Size.X <= 0)
            return;

        // Particles come in batches, one every `period`: a whole burst, or a single one of a stream.
        var isStream = emitter.Rate > 0;
        var (batch, period) = isStream ? (1, 1 / emitter.Rate) : (emitter.Count, emitter.LongestLife);
        if (isStream && emitter.Duration > 0)
            lastBirth = MathF.Min(lastBirth, emitter.Duration);
        var newest = isStream || emitter.Loop ? (int)(lastBirth / period) : 0;
        // Older batches have outlived the longest life. With a period of 0.25, a life of 0.5 and a
        // clock of 1.1, batches 3 and 4 are drawn. A single burst ends when this passes 0.
        var oldest = Math.Max(0, (int)MathF.Ceiling((clock - emitter.LongestLife) / period));

        var scale = layer.WidestSize * Camera.UnitsPerWorldUnit * painter.State.PixelsPerInterfaceUnit / layer.Sprite.Size.X;
        if (oldest > newest || painter.Rasters.Find(layer.Sprite, scale, scale, isAtRest: true) is not { } raster)
            return;

        var unit = Camera.UnitsPerWorldUnit * painter.State.UnitsPerInterfaceUnit;
        for (var round = oldest; round <= newest; round++)
        {
            var origin = emitter.Trail ? Node.ToLocal(BirthPlace(index, round, period)) : Vector2.Zero;
            var frame = Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(origin) * painter.State.Matrix;
            for (var member = 0; member < batch; member++)
            {
                // The same play, layer and particle number give the same dice at every draw, which
                // keeps a particle's random values steady.
                var dice = new Dice(seed * 7919 + (uint)index * 104729 + (uint)(round * batch + member) * 15485863);
                DrawParticle(painter, layer, raster, frame, clock - round * period, (member + 0.5f) / batch, dice);
            }
        }
    }

    private void DrawParticle(Painter painter, EffectLayer layer, Raster raster, in Matrix3x2 frame, float age, float placeInBurst, Dice dice)
    {
        var emitter = layer.Emitter;
        // The order of rolls from here on is part of the look: a roll added or moved changes the
        // values after it.
        var share = age / dice.In(emitter.Life);
        // The negated pattern also turns away NaN, which a zero life gives at age zero.
        if (share is not (>= 0 and < 1))
            return;

        var angle = emitter.Even ? float.Lerp(emitter.Angle.X, emitter.Angle.Y, placeInBurst) : dice.In(emitter.Angle);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Speed that decays exponentially, summed over the age: a drag of 2 gives 0.43 after one
        // second and nears 0.5.
        var flown = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var position = emitter.Offset
            + emitter.Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f)
            + new Vector2(cos, sin) * (dice.In(emitter.Radius) + dice.In(emitter.Speed) * flown)
            - new Vector2(0, emitter.Gravity * age * age / 2);
        var rotation = dice.In(emitter.Rotation) + dice.In(emitter.Spin) * age + (emitter.Align ? angle + 90 : 0);
        var size = dice.In(emitter.Size) * Emitter.Sample(emitter.Scale, share) * new Vector2(
            Emitter.Sample(emitter.ScaleX, share), Emitter.Sample(emitter.ScaleY, share) * layer.Sprite.Size.Y / layer.Sprite.Size.X);

        // The pivot is moved to the origin while the sprite is still a unit square, so scaling and
        // rotation leave that point in place.
        var pose = Matrix3x2.CreateTranslation(-emitter.Pivot) * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(position);
        var color = Color.FromVector(layer.Tint.WithAlpha(Emitter.Sample(emitter.Alpha, share)).ToVector() * Color.ToVector());
        var square = Painter.Centred(Vector2.One);
        painter.Place(pose * frame);
        painter.DrawRaster(raster, square, square, painter.Tinted(color, emitter.Additive || IsAdditive));
    }

    /// <summary>Where the effect was when a batch was born, taken from its path since the frame drawn before.</summary>
    private Vector2 BirthPlace(int index, int round, float period)
    {
        var emitter = layers[index].Emitter;
        // A ring with more slots than batches can be alive at once, so no place is overwritten
        // while in use: a life of 0.5 and a period of 0.25 give 4 slots for at most 3 batches.
        var trail = trails[index] ??= new Trail(new Vector2[(int)(emitter.LongestLife / period) + 2]);
        ref var place = ref trail.Places[round % trail.Places.Length];
        if (round >= trail.Born)
        {
            // A batch born at 1.05 between draws at 1.0 and 1.1 is placed halfway along the move.
            var share = time > lastDrawnTime ? (emitter.Delay + round * period - lastDrawnTime) / (time - lastDrawnTime) : 1;
            place = Vector2.Lerp(lastDrawnPosition, Node.Position, Math.Clamp(share, 0, 1));
            trail.Born = round + 1;
        }
        return place;
    }

    private sealed class Trail(Vector2[] places)
    {
        public Vector2[] Places => places;

        /// <summary>
        /// The number of the next batch to be placed; lower ones keep the place they have.
        /// </summary>
        public int Born { get; set; }
    }

    /// <summary>A particle's own short run of random numbers.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            var mixed = state += 0x9E3779B9;
            mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
            mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
            // The 24 bits left fit a float exactly, so the result stays below 1.
            return ((mixed ^ (mixed >> 15)) >> 8) / (float)(1 << 24);
        }

        public float In(Vector2 range) => float.Lerp(range.X, range.Y, Next());
    }
}
