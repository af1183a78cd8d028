// What is the same for everything in one view. Light is linear; the colours of the air are as they appear on the screen.
//
// To a software renderer, each number that a pixel reads from a uniform costs as much as ten handed on by the vertices.
// So the vertices work out all they can, and the pixels are left as few uniforms as will do.

struct Lamp
{
    vec4 place; // w: 1 / range squared
    vec4 color;
    vec4 aim;   // how far inside the cone a direction to the lamp lies, as a plane
};

layout(std140) uniform View
{
    mat4 uWorldToClip, uWorldToWideShadow, uWorldToCloseShadow;
    vec4 uEye;        // w: seconds
    vec4 uRight, uUp; // w: how far the view reaches that way, one metre ahead
    vec4 uForward;
    vec4 uToLight;    // the sun by day, the moon by night
    vec4 uLightColor; // w: how much of it still reaches the shade, from the glow around a low sun
    vec4 uSkyLight;   // w: the strength of reflections
    vec4 uGroundLight;
    vec4 uToSun;      // w: 0 by day, 1 at night
    vec4 uHorizon;    // w: the density of the haze
    vec4 uZenith;     // w: 1 under water
    vec4 uSunGlow;    // w: its strength
    vec4 uWeather;    // the turn of the clouds, their cover, how low the sun stands
    vec4 uShadows;    // a texel of the wide and the close map in metres (0: no shadows), then as a share of the map
    vec4 uClearing;   // what the eye follows; w: how far about the line to it leaves give way (0: nowhere)
    Lamp uLamps[4];   // the nearest first; the rest are black
};

uniform sampler2D uMain, uNoise;

#ifdef FRAGMENT
out vec4 oColor;
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }

vec3 linear(vec3 painted) { return painted * painted; }

// Film: true in the shade, with a long shoulder so that sunlit snow and lamps keep their shape.
vec3 develop(vec3 light)
{
    // By night the eye loses colour in whatever no lamp lights.
    float level = dot(light, vec3(0.3, 0.5, 0.2));
    vec3 exposed = mix(light, level * vec3(0.42, 0.68, 1.3), uToSun.w * saturate(0.62 - level * 2.0)) * 1.2;
    return sqrt(exposed * inversesqrt(1.0 + exposed * exposed));
}
