// Light is worked out per vertex, so that a pixel costs one shadow look-up and one multiply-add.
#ifndef DEPTH_ONLY
between vec4 shade;
#endif
#ifdef SHADOWED
between vec3 sunlight;
between vec3 shadowPoint;
#endif
#ifdef YIELDING
between float beforeFocus;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat4x3 toWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;

invariant gl_Position;

const vec2 outlineWidth = vec2(0.008, 0.0045);
// Set back by about a body's depth, so that the line shows round the whole figure and not between its parts.
const float outlineSetBack = 0.008;

vec3 worldNormal()
{
    vec3 squaredScale = vec3(dot(toWorld[0], toWorld[0]), dot(toWorld[1], toWorld[1]), dot(toWorld[2], toWorld[2]));
    return normalize(mat3(toWorld) * (normal / max(squaredScale, 1e-12)));
}

void main()
{
    vec4 world = vec4(toWorld * vec4(position, 1), 1);
    gl_Position = toClip * world;

#if defined(HULL)
    gl_Position.xy += normalize((toClip * vec4(worldNormal(), 0)).xy + 1e-6) * outlineWidth * gl_Position.w;
    gl_Position.z += outlineSetBack * gl_Position.w;
    shade = vec4(tint.rgb, 1);
#elif !defined(DEPTH_ONLY)
    vec4 paint = color * tint;
    vec3 lit = paint.rgb;
#ifdef LIT
    vec3 n = worldNormal();
    vec3 direct = paint.rgb * sun * max(dot(n, towardsSun), 0);
    lit *= mix(ground, sky, n.y * 0.5 + 0.5) + fill * max(dot(n, towardsCamera), 0);
#ifdef SHADOWED
    sunlight = direct * (1 - flash.a);
    shadowPoint = (toShadow * (world + vec4(n * (0.03 + 1.5 * shadowTexel) + towardsSun * 0.03, 0))).xyz;
#else
    lit += direct;
#endif
#endif
    shade = vec4(mix(lit, flash.rgb, flash.a), 1);
#if defined(TRANSLUCENT)
    shade *= clamp(paint.a, 0, 1);
#elif defined(GLOW)
    shade = vec4(shade.rgb * paint.a, 0);
#endif
#endif

#ifdef YIELDING
    beforeFocus = dot(focusPlane, world);
#endif
}
#endif

#ifdef FRAGMENT
#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunShare()
{
#ifdef SOFT_SHADOWS
    vec2 texel = 1.25 / textureSize(shadowMap, 0);
    float sum = 0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMap, shadowPoint + vec3(vec2(x, y) * texel, 0));
    return sum / 9;
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#endif

void main()
{
#ifndef DEPTH_ONLY
    pixel = shade;
#endif
#ifdef SHADOWED
    pixel = vec4(shade.rgb + sunlight * sunShare(), 1);
#endif
#ifdef YIELDING
    float inWindow = 1 - smoothstep(0.55, 1, distance(gl_FragCoord.xy, focusCircle.xy) / focusCircle.z);
    pixel = min(pixel, 1) * (1 - 0.8 * inWindow * smoothstep(0, 0.6, beforeFocus));
#endif
}
#endif
