// Stands before every shader. A shader is one file with both stages, under "#ifdef VERTEX" and "#ifdef FRAGMENT".
//  - Its own uniforms take the material's properties of the same name, or else the atmosphere's globals; an
//    initialiser is the default.
//  - A sampler that the material leaves unset reads white. For one that is set, HAS followed by its name is defined
//    (HAS_MainTex), so that a shader can skip the look-up.
//  - PASS is the number of the pass that a blit asks for, otherwise 0. OPAQUE or BLENDED is defined by the material.
//  - SAMPLES is how many samples each pixel of the window's 3D view has; with 1 its edges are jagged.
//  - A line #include "File.glsl" stands for that file, the first time.
//  - Textures hold, and fragments write, colour already multiplied by alpha. Vertex colours and tints are not.

layout(std140) uniform Frame
{
    mat4 uViewProjection;
    vec3 uCameraPosition;
    float uTime;
    vec3 uCameraRight;
    float uFogStart;
    vec3 uCameraUp;
    float uFogEnd;
    vec3 uCameraForward;
    float uUnscaledTime;
    vec3 uFogColor;
    vec3 uTowardsLight;
    vec3 uLightColor;
    vec3 uSkyColor;
    vec3 uGroundColor;
    vec2 uTargetPixels;
    vec2 uLens; // tangents of half the angle of view, across and up
};

// 0 where the air is clear, 1 where the haze hides everything.
float fogAt(vec3 world)
{
    float depth = clamp((distance(world, uCameraPosition) - uFogStart) / (uFogEnd - uFogStart), 0.0, 1.0);
    return depth * (2.0 - depth);
}

vec4 premultiply(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

#ifdef VERTEX
#define varying out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aSurface; // glow, gloss
layout(location = 5) in mat4 aModel;
layout(location = 9) in vec4 aTint;

vec3 worldPosition()
{
    return (aModel * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal()
{
    return normalize(mat3(aModel) * aNormal);
}

vec4 project(vec3 world)
{
    return uViewProjection * vec4(world, 1.0);
}
#else
#define varying in

out vec4 fragColor;
#endif
