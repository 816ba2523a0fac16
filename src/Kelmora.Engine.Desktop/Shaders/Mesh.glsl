// Faces are flat, so all light is worked out for each vertex; a pixel only chooses between sun and shade, and adds
// the fog by its own distance, which it knows without being told.
#ifndef DEPTH_ONLY
BETWEEN vec3 shaded;
#if SHADOW_TAPS > 0
BETWEEN vec3 sunlit;   // what the sun adds where it reaches; with no shadow map to ask, it is in shaded
BETWEEN vec3 inShadowMap;
#endif
#ifdef BLENDED
BETWEEN float alpha;
#endif
#ifdef SWAY_Water
BETWEEN vec3 ripple;   // z: the strength of the glints
#endif
#endif

uniform vec4 draw[9];
#define MODEL mat3x4(draw[0], draw[1], draw[2])
#define NORMALS mat3(draw[3].xyz, draw[4].xyz, draw[5].xyz)
#define TINT draw[6]
#define FLASH draw[7]
#define UNLIT draw[8].x
#define FOGGED draw[8].y
#define SWAY draw[8].z
#define COVERING draw[8].w

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

invariant gl_Position;

void main()
{
    float time = eye.w;
    vec3 world = vec4(position, 1.0) * MODEL;
    float shimmer = 1.0;
#if defined(SWAY_Water)
    float wave = sin(world.x * 0.7 + world.z * 0.4 + time * 1.3) + sin(world.z * 0.9 - world.x * 0.3 + time * 0.9);
    world += vec4(0.0, wave * 0.5 * SWAY, 0.0, 0.0) * MODEL;
    shimmer += wave * 0.015;
#elif defined(SWAY_Flag)
    float phase = position.x * 5.0 + position.y * 1.5 - time * 6.0 + draw[0].w + draw[2].w;
    float reach = clamp(position.x, 0.0, 1.5);
    world += vec4(0.0, 0.3 * cos(phase), sin(phase), 0.0) * (reach * SWAY) * MODEL;
    shimmer += cos(phase) * 0.1 * min(reach * 3.0, 1.0);
#elif defined(SWAY_Foliage)
    float gust = sin(world.x * 0.35 + world.z * 0.25 + time * 1.5);
    world += vec4(gust, 0.0, gust * gust - 0.5, 0.0) * (clamp(position.y * 0.35, 0.0, 1.5) * SWAY) * MODEL;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec3 normal = normalize(NORMALS * (normalAndGlow.xyz - 0.5));
#ifdef TWO_SIDED
    normal = dot(normal, eye.xyz - world) < 0.0 ? -normal : normal;
#endif
    vec3 own = color.rgb * TINT.rgb * shimmer;
    float glow = max(normalAndGlow.w, UNLIT);
    float sun = max(dot(normal, toSun.xyz), 0.0);

    // Light that the ground throws back is warm. Shade deepens a colour and cools it, where grey would dull it.
    vec3 ambient = skyLight.rgb * mix(vec3(0.98, 0.85, 0.74), vec3(1.0), normal.y * 0.5 + 0.5);

    // A fill from beside the camera keeps faces bright wherever the sun does not reach them.
    ambient += sunLight.rgb * 0.5 * max(dot(normal, toFill.xyz), 0.0) * (1.0 - max(normal.y, 0.0)) * (1.0 - sun);
    vec3 inShade = own * ambient * (0.88 + 0.12 * own / max(max(own.r, own.g), max(own.b, 0.01)));
    inShade += skyLight.rgb * skyLight.rgb * vec3(0.02, 0.06, 0.1);
    vec3 inSun = own * (ambient + sunLight.rgb * sun * (1.45 - 0.55 * sun));

    shaded = mix(mix(inShade, own, glow), FLASH.rgb, FLASH.a);
    vec3 sunAdds = (inSun - inShade) * min(sun * 8.0, 1.0) * (1.0 - glow) * (1.0 - FLASH.a);
#if SHADOW_TAPS > 0
    sunlit = sunAdds;
    inShadowMap = (toShadow * vec4(world + normal * toSun.w * (2.2 - 1.2 * sun), 1.0)).xyz;
#else
    shaded += sunAdds;
#endif
#ifdef BLENDED
    alpha = TINT.a * color.a;
#endif
#ifdef SWAY_Water
    ripple = vec3(world.xz, max(normal.y, 0.0));
#endif
#endif
}

#elif defined(DEPTH_ONLY)
void main()
{
}

#else
out vec4 pixel;

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return textureLod(shadowMap, inShadowMap + vec3(x, y, 0.0) * sunLight.w, 0.0);
}

float sunshine()
{
#if SHADOW_TAPS == 1
    float light = tap(0.0, 0.0);
#else
    float light = (tap(-0.9, -0.4) + tap(0.4, -0.9) + tap(0.9, 0.4) + tap(-0.4, 0.9)) * 0.25;
#endif
    vec2 fromCentre = abs(inShadowMap.xy - 0.5);
    return min(light + max(max(fromCentre.x, fromCentre.y) * 16.0 - 7.0, 0.0), 1.0);
}
#endif

// A cheap stand-in for a sine, with a period of 1.
vec2 swell(vec2 x)
{
    vec2 t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

void main()
{
#if SHADOW_TAPS > 0
    vec3 color = shaded + sunlit * sunshine();
#else
    vec3 color = shaded;
#endif
#ifdef SWAY_Water
    vec2 bend = swell(ripple.yx * vec2(0.113, 0.087) + eye.w * vec2(0.07, -0.05));
    vec2 crest = swell(ripple.xy * vec2(0.19, 0.47) + bend * vec2(0.3, 0.42) + eye.w * vec2(0.03, 0.11));
    float near = clamp(gl_FragCoord.w * 60.0 - 0.5, 0.0, 1.0) * ripple.z;
    color += (clamp(crest.x * crest.y * 14.0 - 12.6 + bend.x * 0.7, 0.0, 1.0) * 0.24 + crest.y * 0.012) * near;
#endif
    // The distance that the fog goes by is the w that the corners' positions had, which the pixel is given as 1 / w.
    float fog = clamp(fogAt(1.0 / gl_FragCoord.w), 0.0, 1.0) * FOGGED;
#ifdef BLENDED
    // Premultiplied: what adds its light covers nothing, and fades in the fog to nothing.
    pixel = vec4(mix(color, fogColor.rgb * COVERING, fog), COVERING) * alpha;
#else
    pixel = vec4(mix(color, fogColor.rgb, fog), 1.0);
#endif
}
#endif
