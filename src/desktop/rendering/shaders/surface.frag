// Colours leave multiplied by their opacity. Additive surfaces cover nothing, so one blend function serves all.

in vec4 shade;
in vec4 texel;
in vec3 inLightmap;
in vec3 sunlit;
in vec3 albedo;
in vec3 facing;
in vec3 toEye;
in vec2 gloss;

uniform sampler2D picture;
uniform sampler2D lightmap;
uniform samplerCube reflection;
uniform float cover;
uniform float reflects;

out vec4 pixel;

// A tight glint inside a broad sheen, both without a power function.
float highlight(vec3 mirrored, vec3 toLight)
{
    float off = 1.0 - dot(mirrored, toLight);
    float glint = max(1.0 - off * 22.0, 0.0);
    float sheen = max(1.0 - off * 2.2, 0.0);
    return 0.55 * glint * glint + 0.16 * sheen * sheen * sheen;
}

void main()
{
    pixel = shade;
    float sun = 1.0;
    vec3 glints = vec3(0.0);

#if defined(GLOSSY) || defined(SPOTLIT) || defined(RIM)
    vec3 n = normalize(facing);
    vec3 view = normalize(toEye);
    vec3 mirrored = reflect(-view, n);
    float grazing = 1.0 - abs(dot(n, view));
#endif

#if defined(MAPPED)
    pixel.rgb *= texture(lightmap, inLightmap.xy).rgb;
#elif defined(BAKED)
    sun = clamp(inLightmap.z - texture(lightmap, inLightmap.xy).a * shadow.y * shadow.z, 0.0, 1.0);
    pixel.rgb += sunlit * sun;
#endif

#ifdef SPOTLIT
    vec3 spotlight = vec3(0.0);
    for (int i = 0; i < int(eye.w); i++)
    {
        vec3 offset = spots[i].position.xyz - eye.xyz + toEye;
        vec3 toLight = normalize(offset);
        float left = max(1.0 - dot(offset, offset) * spots[i].position.w, 0.0);
        float cone = smoothstep(spots[i].direction.w, 0.6 + 0.4 * spots[i].direction.w, -dot(toLight, spots[i].direction.xyz));
        vec3 light = spots[i].colour.rgb * (left * left * cone);
        spotlight += light * max(dot(n, toLight), 0.0);
        glints += light * highlight(mirrored, toLight);
    }
    pixel.rgb += albedo * spotlight / (1.0 + 0.6 * spotlight);
#endif

#if defined(TEXTURED) && defined(GROUND)
    pixel.rgb *= texture(picture, texel.xy).rgb * texture(picture, texel.zw).rgb;
#elif defined(TEXTURED) && defined(GLOSSY)
    // Liveries are mostly seen at a slant, where the usual level of detail would smear their lettering.
    pixel *= texture(picture, texel.xy, -0.75);
#elif defined(TEXTURED)
    pixel *= texture(picture, texel.xy);
#endif

#ifdef GLOSSY
  #ifdef BAKED
    glints = baked.colour.rgb * (highlight(mirrored, baked.toLight.xyz) * sun);
  #else
    glints += lamps[0].colour.rgb * (highlight(mirrored, lamps[0].toLight.xyz) * gloss.y);
  #endif
    float fresnel = (0.12 + 0.5 * grazing * grazing * grazing) * gloss.x * reflects;
    pixel.rgb = mix(pixel.rgb, texture(reflection, mirrored).rgb * pixel.a, fresnel) + glints * (gloss.x * skyLight.w * pixel.a);
#endif

#ifdef RIM
    pixel *= 0.06 + 0.94 * grazing * grazing;
#endif

    pixel.a *= cover;
#ifndef SKY
    // The first terms of the series for exp(-density / w), with their divisions gathered into one.
    float w = gl_FragCoord.w, k = fog.a;
    float clear = w * w * w / (((w + k) * w + 0.45 * k * k) * w + 0.27 * k * k * k);
    pixel.rgb = mix(fog.rgb * pixel.a, pixel.rgb, clear);
#endif
}
