/*
 * Draws the particles of many emitters with one instanced call. Gather runs once per emitter and
 * appends a card for each particle in sight to a shared list. Draw then sorts that list across
 * emitters, uploads it, issues the call and empties it, so every Gather for a view has to come
 * before its Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Draws all the particles that a camera sees in one go, farthest first, as cards that face it.</summary>
internal sealed class ParticlePass
{
    private readonly Gpu gpu;
    private readonly uint layout, buffer;
    private readonly List<Card> cards = [];

    public unsafe ParticlePass(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.GL;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Card is read as four vectors of 16 bytes, at offsets 0, 16, 32 and 48, so its fields
        // must keep their order and sizes. The divisor of 1 steps them per card, not per corner.
        for (uint attribute = 0; attribute < 4; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Card), (void*)(attribute * 16));
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public void Gather(ParticleEmitter emitter, in CameraSight sight)
    {
        float frayed = emitter.look is ParticleLook.Puff or ParticleLook.Flame ? 1 : 0;
        float glows = emitter.look is ParticleLook.Glow or ParticleLook.Flame ? 1 : 0;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = emitter.local ? emitter.Transform.ToWorld(particle.Position) : particle.Position;
            // A velocity is a direction, so a local one is turned but not moved with its emitter.
            var streak = (emitter.local ? emitter.Transform.Rotation * particle.Velocity : particle.Velocity) * emitter.stretch;
            float radius = particle.Size * emitter.sizeOverLife.At(particle.Age) / 2;
            // The streak's length widens the sphere tested, so a long card whose centre lies just
            // out of sight is still kept.
            if (!sight.Touches(position, radius + streak.Length()))
                continue;
            cards.Add(new(position, radius, streak, position.DistanceTo(sight.Eye),
                emitter.colorOverLife.At(particle.Age), new(particle.Chance, particle.Age, frayed, glows)));
        }
    }

    /// <summary>Draws what was gathered, and forgets it.</summary>
    public void Draw()
    {
        if (cards.Count == 0)
            return;
        cards.Sort();
        var gl = gpu.GL;
        gpu.SetSolid(false);
        gpu.UseLit("particles.glsl");
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Card>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(cards), BufferUsageARB.StreamDraw);
        // Four corners in a strip make two triangles, hence twice the count in the tally.
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)cards.Count);
        gpu.Tally(cards.Count * 2);
        cards.Clear();
    }

    /// <summary>Draws a single card that shows nothing, so that the shader is ready before the first puff.</summary>
    public void Rehearse()
    {
        cards.Add(default);
        Draw();
    }

    /// <summary>The four attributes of particles.glsl.</summary>
    private readonly record struct Card(Vector3 Position, float Radius, Vector3 Streak, float Distance, Color Color, Vector4 Look)
        : IComparable<Card>
    {
        /// <summary>
        /// The operands are swapped to sort downwards: of distances 5 and 9, the 9 is drawn first
        /// and the 5 blends over it.
        /// </summary>
        public int CompareTo(Card other) => other.Distance.CompareTo(Distance);
    }
}
