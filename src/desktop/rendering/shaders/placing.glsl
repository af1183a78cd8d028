// Takes a mesh's vertex into the world: by its object's pose, by its bones, or as one of many copies; then into the wind,
// unless what includes it is STILL.

uniform vec4 uColor, uEmission;
uniform vec4 uSurface; // the texture's offset, then gloss and metal

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aSway;

#if defined(SCATTERED)
layout(location = 7) in vec4 aCopyPlace;
layout(location = 8) in vec2 aCopyTurn;
layout(location = 9) in vec4 aCopyTint;
#elif defined(SKINNED)
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
uniform vec4 uRows[3 * 48];
#else
uniform vec4 uRows[3];
#endif

struct Placed
{
    vec3 world, normal;
    vec4 color;
};

// Like a sine with a period of 1, and far cheaper.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

// Gusts roll across the land, and each plant trembles within them.
vec3 windAt(vec3 world)
{
    vec2 waves = wave(vec2(dot(world.xz, vec2(0.021, 0.013)), dot(world, vec3(0.23, 0.11, -0.31))) - uEye.w * vec2(0.17, 0.53));
    float gust = 0.55 + 0.45 * waves.x;
    return vec3(0.6, 0, 0.4) * gust + vec3(0.25, 0.05, -0.3) * (waves.y * (0.3 + 0.7 * gust));
}

Placed place()
{
    Placed placed;
    placed.color = aColor * uColor;
#ifdef SCATTERED
    mat2 turn = mat2(aCopyTurn.y, -aCopyTurn.x, aCopyTurn.x, aCopyTurn.y);
    placed.world = aCopyPlace.xyz + vec3(turn * aPosition.xz, aPosition.y).xzy * aCopyPlace.w;
    placed.world += windAt(placed.world) * (aSway * aCopyPlace.w);
    placed.normal = vec3(turn * aNormal.xz, aNormal.y).xzy;
    placed.color *= aCopyTint;
#else
#ifdef SKINNED
    mat3x4 pose = mat3x4(0);
    for (int i = 0; i < 4; i++)
    {
        int row = int(aBones[i]) * 3;
        pose += mat3x4(uRows[row], uRows[row + 1], uRows[row + 2]) * aWeights[i];
    }
#else
    mat3x4 pose = mat3x4(uRows[0], uRows[1], uRows[2]);
#endif
    placed.world = vec4(aPosition, 1) * pose;
#ifndef STILL
    // Sway is in the mesh's own measure, as for copies, so it grows and shrinks with the pose.
    placed.world += windAt(placed.world) * (aSway * length(vec3(pose[0].x, pose[1].x, pose[2].x)));
#endif
    placed.normal = normalize(vec4(aNormal, 0) * pose + vec3(0, 1e-9, 0));
#endif
    gl_Position = uWorldToClip * vec4(placed.world, 1);
    return placed;
}
#endif
